/*
 * Reports true for a successful reply without reading its text; failures take the base class's
 * path to failedCallBack.
 */
using System.Collections;

namespace Tessik.Game.Network;

/// <summary>A request of which only the success matters.</summary>
public class WebServiceNonResponseBase(WebServiceValue wsValue) : WebServiceBase<bool>(wsValue)
{
    public WebServiceNonResponseBase(webServiceType type, string baseURL, IDictionary paramList, bool needNetworkMask)
        : this(new WebServiceValue(type, baseURL, paramList, needNetworkMask)) { }

    public override void OnSuccess(string jString) => successCallBack?.Invoke(true);
}

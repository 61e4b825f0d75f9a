/*
 * Parses the reply's JSON into a T and hands it to successCallBack, or reports a parsing failure
 * through OnFailed.
 */
using System.Collections;

namespace Tessik.Game.Network;

/// <summary>A request whose reply fills the properties of a <typeparamref name="T"/>.</summary>
public class WebServiceResponseBase<T>(WebServiceValue wsValue) : WebServiceBase<T>(wsValue)
{
    public WebServiceResponseBase(webServiceType type, string baseURL, IDictionary paramList, bool needNetworkMask)
        : this(new WebServiceValue(type, baseURL, paramList, needNetworkMask)) { }

    public override void OnSuccess(string jString)
    {
        T reply;
        try
        {
            reply = (T)ValueParse.ParseJsonToClass(typeof(T), Json.Parse(jString))!;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            OnFailed(e.Message);
            return;
        }
        // Outside the try, so that an exception from the callback is not reported as a bad reply.
        successCallBack?.Invoke(reply);
    }
}

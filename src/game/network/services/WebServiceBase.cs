/*
 * Ties one web request to a scene object of its own, whose toolkit sends it and calls back
 * OnSuccess or OnFailed. Subclasses override OnSuccess to turn the reply's text into a T for
 * successCallBack.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Kestrane;

namespace Tessik.Game.Network;

/// <summary>One request to a web service: set the two callbacks, then invoke <see cref="StartServiceDelegte"/> once.</summary>
public class WebServiceBase<T>
{
    public webServiceSuccess<T>? successCallBack;
    public webServiceFailed? failedCallBack;

    private readonly WebServiceToolKit toolKit;

    public WebServiceBase(webServiceType type, string baseURL, IDictionary paramList, bool needNetworkMask)
        : this(new WebServiceValue(type, baseURL, paramList, needNetworkMask)) { }

    public WebServiceBase(WebServiceValue wsValue)
    {
        var host = new SceneObject();
        host.Name = Invariant.Text(RuntimeHelpers.GetHashCode(host));
        // Both methods are virtual, so the toolkit reaches a subclass's override through these
        // delegates.
        toolKit =
            host.Add(new WebServiceToolKit { _wsValue = wsValue, _SuccessCallBack = OnSuccess, _FailedCallBack = OnFailed });
    }

    public virtual Action StartServiceDelegte => toolKit.StartService;

    public virtual void OnSuccess(string jString) { }

    public virtual void OnFailed(string? error) => failedCallBack?.Invoke(error);
}

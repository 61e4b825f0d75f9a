using System.Collections;
using Kestrane;

namespace Tessik.Game.Network;

/// <summary>The HTTP method of a request to a web service.</summary>
public enum webServiceType
{
    Get = 0,
    Post = 1,
}

public delegate void webServiceSuccess<in T>(T backObj);

public delegate void webServiceFailed(string? error);

/// <summary>Describes one request to a web service.</summary>
public sealed class WebServiceValue
{
    public WebServiceValue(webServiceType type, string bURL, IDictionary pList, bool needNetworkMask)
    {
        (_type, _baseURL, _paramList, _needNetworkMask) = (type, bURL, pList, needNetworkMask);
        foreach (var value in Enumerable.Range(0, pList.Count).Select(i => pList[i]).OfType<object>())
            Log.Info(Invariant.Text(value));
    }

    public webServiceType _type { get; }
    public string _baseURL { get; }
    public IDictionary _paramList { get; }

    /// <summary>Whether the application's hooks hear of the request and its reply.</summary>
    public bool _needNetworkMask { get; }
}

using System.Collections;
using System.Globalization;
using Kestrane;

namespace Tessik.Game.Network;

/// <summary>Sends one request to a JSON web service, makes one success or failure call, and destroys its object.</summary>
public sealed class WebServiceToolKit : Component
{
    /// <summary>The services expect this form, with the minute where the month would be.</summary>
    private const string DateFormat = "ddd, yyyy-mm-dd HH':'mm':'ss 'UTC'";

    /// <summary>In seconds of game time, so a paused game never times out.</summary>
    public float customTimeOut = 10;

    public WebServiceValue? _wsValue;
    public Action<string>? _SuccessCallBack;
    public webServiceFailed? _FailedCallBack;

    /// <summary>Ends in "/"; a request appends its path.</summary>
    public static string serverAddress => Settings.Read("WebServices", "https://services.tessik.invalid/");

    public static Action? OnRequestSend { get; set; }
    public static Action? OnResponseRecived { get; set; }

    public void StartService()
    {
        if (_wsValue == null || _SuccessCallBack == null || _FailedCallBack == null)
            return;
        if (_wsValue._type == webServiceType.Post)
            PostWebService(_wsValue._baseURL, _wsValue._paramList);
        else
            GetWebService(_wsValue._baseURL, _wsValue._paramList);
        Announce(OnRequestSend);
    }

    public void GetWebService(string serviceUrl, IDictionary paramList)
    {
        var escaped = Texts(paramList).ToDictionary(pair => Form.Escape(pair.Key), pair => Form.Escape(pair.Value));
        StartRoutine(CallService(WebFetch.Get(ValueParse.UrlParse(serviceUrl, escaped))));
    }

    /// <summary>A value that starts with "{" is taken to be JSON already; every other one is sent as a string.</summary>
    public void PostWebService(string serviceUrl, IDictionary paramList)
    {
        var headers = new Dictionary<string, string>
        {
            ["content-Type"] = "application/json",
            ["accept"] = "application/json",
            ["date"] = Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture),
        };
        var members = Texts(paramList)
            .Select(pair =>
                $"{Json.Stringify(pair.Key)}:{(pair.Value.StartsWith('{') ? pair.Value : Json.Stringify(pair.Value))}");
        StartRoutine(CallService(WebFetch.Post(serviceUrl, Encoding.GetBytes($"{{{string.Join(',', members)}}}"), headers)));
    }

    public IEnumerator<Wait> CallService(WebFetch request)
    {
        var start = Clock.Time;
        while (!request.IsDone && Clock.Time - start < customTimeOut)
            yield return Wait.Frame;

        // Before the callbacks, which may fail; the object lasts to the end of the tick.
        ReleaseSelf();
        request.Dispose();
        Announce(OnResponseRecived);
        if (!request.IsDone)
            _FailedCallBack?.Invoke("SERVICE_TIMEOUT");
        else if (request.Error != null)
            _FailedCallBack?.Invoke(Classify(request.Error.Split(' ')[0]));
        else
            Deliver(request.Text);
    }

    public void ReleaseSelf() => Owner.Destroy();

    private void Deliver(string text)
    {
        if (!Json.TryParse(text, out var tree) || tree is not IDictionary reply)
            _FailedCallBack?.Invoke("The reply is not a JSON object.");
        else if (reply.Contains("errorStatus"))
            _FailedCallBack?.Invoke(Dot.String("message", reply, null));
        else
            _SuccessCallBack?.Invoke(text);
    }

    private void Announce(Action? hook)
    {
        if (_wsValue is { _needNetworkMask: true })
            hook?.Invoke();
    }

    private static string Classify(string word)
    {
        if (word == "401")
            return word + "  ERROR_UNAUTHOR_OR_AUTHOR_TIMEOUT";
        return word
            + (word.Contains("404") || word.StartsWith("java", StringComparison.Ordinal) ? "  URL_ERROR" : "  SYSTEM_ERROR");
    }

    private static IEnumerable<(string Key, string Value)> Texts(IDictionary table) =>
        table.Keys.Cast<object>().Select(key => (Invariant.Text(key), Invariant.Text(table[key] ?? "")));

    [OnRuntimeReset]
    private static void Forget() => OnRequestSend = OnResponseRecived = null;
}

using System.Text.RegularExpressions;
using Kestrane;

namespace Tessik.Game.Network;

/// <summary>The process's connection: it gives up unanswered calls, knows named servers, and can answer calls offline.</summary>
public sealed class DServerConnection : DefaultServerConnection
{
    private const string TestServer = "Test";

    private static DServerConnection? _instance;

    private readonly OrderedDictionary<string, OfflineRequestResponseCallback> offlineURLMapping = [];

    /// <summary>Gives the reply text for a call that is answered offline.</summary>
    public delegate string OfflineRequestResponseCallback(string url, Dictionary<string, string>? dic);

    /// <summary>Raised once per frame of running game time.</summary>
    public event System.EventHandler? Tick;

    public static new DServerConnection instance => _instance.Exists() ? _instance : _instance = Create();

    public Dictionary<string, string> serverMap { get; set; } = [];
    public string currentServerName { get; set; } = "";
    public string? currentServerUri =>
        serverMap.TryGetValue(currentServerName, out var server) ? server + SysDef.SERVER_GATEWAY : null;

    /// <summary>While set, calls that match a registered pattern are answered locally, at the next tick.</summary>
    public bool OfflineMode { get; set; }

    public static void ClearInstance()
    {
        _instance?.Owner.Destroy();
        _instance = null;
    }

    public void Init()
    {
        serverMap = new() { [TestServer] = Settings.Read(nameof(TestServer), "http://test.tessik.invalid") };
        currentServerName = TestServer;
    }

    /// <param name="url">A regular expression.</param>
    public void RegisterOfflineURL(string url, OfflineRequestResponseCallback callback) => offlineURLMapping[url] = callback;

    public void UnregisterOfflineURL(string url)
    {
        if (!offlineURLMapping.Remove(url))
            throw new ArgumentException("Not registred", nameof(url));
    }

    public bool IsURLRegistredAsOffline(string url) => offlineURLMapping.ContainsKey(url);

    public string? SearchFinalURLOfflineMatch(string finalURL) =>
        offlineURLMapping.Keys.FirstOrDefault(pattern => Regex.IsMatch(finalURL, pattern));

    public void OnTick() => Tick?.Invoke(this, EventArgs.Empty);

    public override void SendRequest<T>(string url, Dictionary<string, string>? dic, DRequestMethodType method,
        Action<T?>? completeCallBack, ErrorCallBack? errorCallBack, bool screenLoadingFlag, bool retryFlag,
        bool screenLoadingBlackFlag)
        where T : default
    {
        if (!OfflineMode || SearchFinalURLOfflineMatch(url) is not { } pattern)
        {
            base.SendRequest(
                url, dic, method, completeCallBack, errorCallBack, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);
            return;
        }

        var respond = offlineURLMapping[pattern];
        Tick += AnswerOnce;

        void AnswerOnce(object? sender, EventArgs e)
        {
            Tick -= AnswerOnce;
            ProcessReceivedBody(respond(url, dic), should_decrypt: false, completeCallBack, errorCallBack, queryUrl: null);
        }
    }

    protected override void OnFrame()
    {
        if (Clock.DeltaTime > 0)
            OnTick();
    }

    protected override void OnCreate() => CallRepeating(CheckInterval, CheckInterval, CheckRequest);

    private static DServerConnection Create()
    {
        var host = new SceneObject(nameof(DServerConnection));
        host.KeepAcrossScenes();
        return host.Add<DServerConnection>();
    }

    [OnRuntimeReset]
    private static void Forget() => _instance = null;
}

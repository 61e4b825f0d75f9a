using Vexa;

namespace Tessik.Tests.Advertising;

/// <summary>Starts the advertising layer on a channel of the test's own, over a host that only records its calls.</summary>
public abstract class AdTest : EngineTest, IHostActivity
{
    /// <summary>Each host call as "method argument argument".</summary>
    protected List<string> Calls { get; } = [];

    public void Call(string method, params object[] arguments) => Calls.Add(string.Join(' ', [method, .. arguments]));

    public string Ask(string method, params object[] arguments) => "";

    protected static void Report(string message, string type, int param) =>
        Scenes.Find("SDKManager")!.Send(message, $$"""{"type":"{{type}}","param":"{{param}}"}""");

    /// <summary>Requests the key and waits for its dispatch.</summary>
    protected static void Request(string key, Action? done = null)
    {
        VexaGlobal.StartAds().CallAds(key, done);
        Tick();
    }

    protected void UseChannel(string channel) => AddFile("resources/Ad/Settings.yaml",
        $"{{asset: VexaAdEditor, channel: {channel}, isRefresh: true, setBannerIntervalTime: 5}}");

    /// <summary>Returns the host calls of the start-up.</summary>
    protected List<string> StartWith(params string[] units)
    {
        UseChannel("VIVO");
        AddFile("resources/Ad/Init/VIVO.yaml",
            $"{{asset: ChannelAdUnits, units: [{string.Join(", ", units.Select(unit => $"{{asset: VIVOData, {unit}}}"))}]}}");
        HostPlayer.Current = new HostPlayer(this);
        VexaInit.AdManageInit();
        return TakeCalls();
    }

    protected List<string> TakeCalls()
    {
        List<string> taken = [.. Calls];
        Calls.Clear();
        return taken;
    }
}

/*
 * Prepares a run in which packs can be offered, checked for, downloaded and unpacked against the
 * loopback server. The constructor names the version server and calls Wire, which initializes the
 * resource managers and records the update events. A test then makes a row with Offer, passes it
 * to CheckVersion, and follows progress through Events, IsUpdated and PackRequests. Relaunch
 * repeats the wiring after a restart, so that a test can see what outlives one.
 */
using System.IO.Compression;
using Kestrane;
using Kestrane.Resource;
using Tessik.Game.Network;
using Tessik.Tests.Resources;

namespace Tessik.Tests.Network;

/// <summary>
/// A run that is set up for updates as docs/updates.md describes, with the loopback server as its version server.
/// </summary>
public abstract class PackTest : PipelineTest
{
    /// <summary>
    /// One byte more than a mebibyte, 1048577, so a second block starts at exactly this offset.
    /// </summary>
    protected const int Block = 1024 * 1024 + 1;
    private const string CheckPath = "/gmtools/chkversion/check.do";

    protected PackTest()
    {
        // This setting holds for the whole process, which is why Dispose clears it. It is set
        // before Wire, so that it is there when the managers start.
        AppContext.SetData("Tessik.VersionServer", Server.Url);
        Wire();
    }

    protected List<string> Events { get; } = [];
    protected static ResumableDownloader Downloader => BaseOTAAssetManager.Get().Downloader;
    protected bool IsUpdated => Events.Contains(EventKey.Updater.UpdateCompleted);
    /// <summary>
    /// Leaves out the version checks, so a test can count the requests for packs alone.
    /// </summary>
    protected IEnumerable<string> PackRequests => Server.Requests.Where(line => !line.Contains(CheckPath));

    /// <summary>A good run logs errors too, so these tests ask for the lines that matter to them.</summary>
    public override void Dispose()
    {
        AppContext.SetData("Tessik.VersionServer", null);
        TakeErrors();
        base.Dispose();
    }

    protected static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                // A zip that is being created allows one open entry at a time, so each must be
                // closed before the next begins.
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(bytes);
            }
        }
        // The archive writes its directory when it is closed, so the bytes are complete only after
        // the block above.
        return output.ToArray();
    }

    /// <summary>The files of a pack in which the asset "Hero", a text that names its bundle, has a dependency.</summary>
    protected static (string, byte[])[] HeroFiles(string bundle, int filler = 0)
    {
        var (hero, dependency, noise) = (TextBundle("Hero", bundle), TextBundle("Skin", "skin"), new byte[filler]);
        // The fixed seed gives the same noise in each run, so the pack's content is repeatable.
        new Random(1).NextBytes(noise);
        // For the bundle hero, the asset map reads Hero:hero and the bundle map
        // hero:dep-tex.assetbundle. The index holds the hash of each bundle, so it has to be built
        // from the very bytes that are packed.
        return
        [
            ("index.txt", Encoding.GetBytes($"{bundle},{Md5(hero)},false\ndep-tex.assetbundle,{Md5(dependency)},false")),
            ("asset_map.txt", Encoding.GetBytes($"Hero:{bundle}")),
            ("bundle_map.txt", Encoding.GetBytes($"{bundle}:dep-tex.assetbundle")),
            (bundle, hero), ("dep-tex.assetbundle", dependency), ("filler", noise),
        ];
    }

    protected void Relaunch()
    {
        // Wire comes last because it sets up the managers and event handlers afresh for the
        // restarted run.
        Restart();
        StartPump();
        Wire();
    }

    /// <summary>Serves a pack and gives its row for the version check.</summary>
    protected string Offer(string name, byte[] pack, string version = "1.0.1", string? md5 = null) =>
        Json.Stringify(MyTools.CreateHash(
            "httpurl", Server.Serve("/packs/" + name, pack), "md5key", md5 ?? Md5(pack), "versioninfo", version));

    /// <summary>
    /// Without rows this sends an empty list, which stands for a check that offers nothing.
    /// </summary>
    protected void CheckVersion(params string[] rows) =>
        CheckVersionWith($$"""{"status":1,"code":0,"rows":[{{string.Join(',', rows)}}]}""");

    protected void CheckVersionWith(string reply)
    {
        Server.Serve(CheckPath, reply);
        // Cleared before the request, so that PackRequests and IsUpdated speak only of this check.
        Server.Requests.Clear();
        Events.Clear();
        LoginProxy.Get().LoginRequest();
    }

    /// <summary>
    /// The text names the bundle it came from, so it tells which pack the asset was loaded from.
    /// </summary>
    protected string HeroText() => Assert.IsType<TextAsset>(Fetch("Hero").Reference?.Asset).Text;

    private void Wire()
    {
        ResourceInitMgr.Get().ResourceInitCheck(() => Tick(2));
        // The folders are set before the pack data is initialized.
        var packs = PckChecker.Get();
        (packs.CacheResFolder, packs.AssetsResFolder) = (AppPath.CacheResFolder, AppPath.AssetsResFolder);
        packs.InitPckConfigData();
        packs.ziper.Init();
        DownloadChecker.Get().InitIdxInfo();
        UnZipperQueueChecker.Get().Init();
        EventMgr.Get().RegisterHandler(EventKey.DownloadProgress, _ => { });
        // The names are added as the events arrive, so Events also keeps their order.
        foreach (var name in new[] { EventKey.UnZipEnded, EventKey.UpdateSuccess, EventKey.Updater.UpdateCompleted })
            EventMgr.Get().RegisterHandler(name, e => Events.Add(e.Name));
    }
}

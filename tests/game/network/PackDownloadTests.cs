/*
 * Tests how a pack is fetched, resumed, retried and unpacked when the transfer or the local files
 * go wrong. Request asks the downloader for the pack and notes success or failure in outcome, and
 * AwaitPack then compares the cached file with the served bytes. Server.Intercept lets a test drop
 * or refuse chosen requests. The last two tests go on to the unpacking, once through the asset
 * manager and once with an unpacker of their own.
 */
using Kestrane;
using SharpCompress.Common;
using SharpCompress.Writers;
using SharpCompress.Writers.SevenZip;
using Tessik.Game.Network;
using static Tessik.Game.Network.OTADownloaderType;

namespace Tessik.Tests.Network;

public sealed class PackDownloadTests : PackTest
{
    /// <summary>
    /// The filler is stored uncompressed, so the pack is longer than one block and can be cut at
    /// Block + 500.
    /// </summary>
    private readonly byte[] pack = Zip(HeroFiles("hero", filler: Block));
    private readonly string url;
    private string outcome = "";

    /// <summary>
    /// A field initializer cannot use the inherited Server, so the address is set here, after pack
    /// has been built.
    /// </summary>
    public PackDownloadTests() => url = Server.Serve("/p.pck", pack);

    [Theory]
    [InlineData(Block + 500, Block - 1)] // Killed between writing a block and storing its position.
    [InlineData(100, Block - 1)] // The file has lost its head.
    [InlineData(0, 5 * Block)] // The position is left from a longer pack.
    public void A_file_and_a_stored_position_that_disagree_still_give_the_right_pack(int length, int offset)
    {
        File.WriteAllBytes(Cached("p.pck"), pack[..length]);
        // The resume position is kept in Prefs under the pack's address, apart from the file,
        // which is how the two can disagree.
        Prefs.SetInt(url, offset);
        Request(PckEnableResume);
        AwaitPack();
    }

    [Theory]
    [InlineData(Pck)]
    [InlineData(PckEnableResume)]
    [InlineData(PckEnableResume_Showloading)]
    public void A_dropped_transfer_is_retried_by_itself_unless_a_loading_view_decides(OTADownloaderType type)
    {
        // Only GET requests are dropped; others are answered as usual.
        Server.Intercept = (line, response) => line.StartsWith("GET") && LoopbackServer.Drop(response);
        Request(type);
        AwaitError("Request Finished with Error!");
        // The server must answer again before the wait below, or the retry would be dropped as
        // well.
        Server.Intercept = null;
        Run(0.3f);

        Assert.Equal(type == PckEnableResume_Showloading, Downloader.IsShowRetryConfirmDialog);
        // The list is copied first, since resuming a request may change the collection that is
        // being walked. The kinds that retry by themselves do not need this step.
        Downloader.RetryRequests.ToList().ForEach(Downloader.ResumeRetryRequest);
        AwaitPack();
    }

    [Fact]
    public void A_plain_transfer_starts_on_an_empty_file_after_a_pause_and_serves_all_who_asked()
    {
        Request(Pck);
        Request(Pck);
        Downloader.OnApplicationResume(isPause: true);
        // If the transfer were added to this text instead of starting on an empty file, the hash
        // in AwaitPack would differ.
        File.WriteAllText(Cached("p.pck"), "written before the pause");
        Downloader.OnApplicationResume(isPause: false);
        AwaitPack("donedone");
    }

    /// <summary>
    /// 1048577 is Block, so in the second case the first block arrives and the request for the next
    /// one is refused. That leaves a partial file, which must stay flagged in DownloadChecker; the
    /// plain transfer leaves neither file nor flag.
    /// </summary>
    [Theory]
    [InlineData(Pck, "GET", false)]
    [InlineData(PckEnableResume, "=1048577-", true)]
    public void A_refusal_is_never_written_and_a_partial_file_stays_flagged(OTADownloaderType type, string refused, bool partial)
    {
        Server.Intercept = (line, response) => line.Contains(refused) && LoopbackServer.Refuse(response, 403);
        Request(type);
        Await(() => outcome != "");
        Assert.Equal(
            ("failed", partial, partial), (outcome, File.Exists(Cached("p.pck")), DownloadChecker.Get().Contains("p.pck")));
    }

    [Fact]
    public void A_single_asset_is_loaded_once_its_7z_pack_is_merged_even_into_a_cache_that_lost_a_map()
    {
        using var archive = new MemoryStream();
        using (var writer = new SevenZipWriter(archive, new SevenZipWriterOptions(CompressionType.LZMA)))
        {
            // The writer is closed at the end of this block, before ToArray, because the archive
            // is complete only then.
            foreach (var (name, bytes) in HeroFiles("hero"))
                writer.Write(name, new MemoryStream(bytes));
        }
        // Takes the asset map out of the cache, so the merge has to manage without an existing
        // one.
        File.Delete(Cached("asset_map.txt"));

        BaseOTAAssetManager.Get().GetAsset("Hero", Server.Serve("/seven.pck", archive.ToArray()), 1, Listener, PckEnableResume);
        Await(() => Answers.Count > 0);
        Assert.Equal("hero", Assert.IsType<TextAsset>(Answers[0].Reference?.Asset).Text);
    }

    [Fact]
    public void Packs_unpack_in_queue_order_whichever_arrives_first()
    {
        var (unpacker, order) = (new MultiThreadUnZiper(), new List<string>());
        unpacker.Init();
        // The flags set the order a, b, while the files are handed over as b, a. The pack b must
        // therefore wait for a.
        Array.ForEach(["a.pck", "b.pck"], UnZipperQueueChecker.Get().AddQueueFlag);
        foreach (var name in new[] { "b.pck", "a.pck" })
        {
            File.WriteAllBytes(Cached(name), Zip(HeroFiles(name + ".bundle")));
            unpacker.ExecuteUnZip(name, _ => order.Add(name), null, ZipThreadType.MULTI);
        }

        Await(() => order.Count == 2);
        Assert.Equal(["a.pck", "b.pck"], order);
        Assert.False(PckChecker.Get().IsLocalPckNeedUpdate("b.pck"));
    }

    private void Request(OTADownloaderType type) =>
        Downloader.Request("p.pck", url, 1, _ => outcome += "done", type, () => outcome += "failed");

    private void AwaitPack(string expected = "done")
    {
        // Waits for either outcome, so a failed transfer shows up as a wrong text and not as a
        // timeout.
        Await(() => outcome != "");
        Assert.Equal((expected, Md5(pack)), (outcome, Md5(File.ReadAllBytes(Cached("p.pck")))));
    }
}

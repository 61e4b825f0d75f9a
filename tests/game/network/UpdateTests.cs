/*
 * Drives the resource updater from end to end against a loopback HTTP server, and checks both the
 * requests made and what is left in the cache folder. A test usually publishes zip packs with
 * Offer, hands the rows to CheckVersion and waits in Await or AwaitError until the update ends.
 * Server.Intercept sees a request first and returns true when it has dealt with it, so it is set
 * back to null before a retry. Progress is kept in text files in the cache folder and in a
 * preference per pack URL, which is what lets an update go on after Relaunch.
 */
using Kestrane;
using Kestrane.Resource;
using Tessik.Game.Network;

namespace Tessik.Tests.Network;

public sealed class UpdateTests : PackTest
{
    /// <summary>
    /// The pack tests wait for this same text whether the download or the merge went wrong.
    /// </summary>
    private const string Failed = "The resource update failed";

    [Fact]
    public void An_update_survives_a_dropped_connection_and_a_restart_and_a_later_one_moves_an_asset()
    {
        // Ranges are inclusive, so 0-1048576 is one block of 1048577 bytes. The filler makes the
        // pack need three blocks, starting at 0, 1048577 and 2097154.
        var pack = Zip(HeroFiles("hero.assetbundle", filler: 2_600_000));
        var (first, url) = (Offer("p1.pck", pack), Server.Url + "/packs/p1.pck");
        // Only the second block is dropped, so the first is stored and recorded by the time the
        // connection goes.
        Server.Intercept = (line, response) => line.EndsWith("=1048577-2097153") && LoopbackServer.Drop(response);
        CheckVersion(first);
        AwaitError("Request Finished with Error!");

        Assert.Equal(
            [
                "GET /gmtools/chkversion/check.do?curver=0.1.1.1.1", "HEAD /packs/p1.pck bytes=0-1048576",
                "GET /packs/p1.pck bytes=0-1048576", "GET /packs/p1.pck bytes=1048577-2097153",
            ],
            Server.Requests);
        // The preference holds the index of the last byte received, not a count: after one block
        // the file is 1048577 bytes long and the preference reads 1048576.
        Assert.Equal((Block, Block - 1), (new FileInfo(Cached("p1.pck")).Length, Prefs.GetInt(url)));
        // These two files carry the unfinished work over the restart. The version file may appear
        // only when the whole update is in.
        Assert.Equal(("p1.pck,,true", "p1.pck"), (ReadCached("downflag1.txt"), ReadCached("unzip_queue_flag.txt")));
        Assert.False(File.Exists(Cached("res_version.txt")));
        Assert.Empty(Events);

        Server.Intercept = null;
        Relaunch();
        CheckVersion(first);
        Await(() => IsUpdated);

        // There is no HEAD and no first block this time, because the download goes on from the
        // recorded byte. The last range reaches past the end of the pack and yields just the bytes
        // that remain.
        Assert.Equal(["GET /packs/p1.pck bytes=1048577-2097153", "GET /packs/p1.pck bytes=2097154-3145730"], PackRequests);
        Assert.Equal(["CommonUnZipCallback", "UpdateSuccess", "Updater.UpdateCompleted"], Events);
        Assert.Equal(3, Logged(LogLevel.Warning).Count(line => line.StartsWith("Not exist file path")));
        Assert.Equal((Md5(pack), pack.Length - 1), (Md5(File.ReadAllBytes(Cached("p1.pck"))), Prefs.GetInt(url)));
        // Finishing empties both work files and adds the pack's row to pck.txt, so that a later
        // check can leave p1.pck alone.
        Assert.Equal(
            ["", "", "p1.pck,0.1.1.1.1,true", "1.0.1"],
            new[] { "downflag1.txt", "unzip_queue_flag.txt", "pck.txt", "res_version.txt" }.Select(ReadCached));
        Assert.Equal(("1.0.1", 7), (SysDef.version, File.ReadAllLines(Cached("index.txt")).Length));
        Assert.False(Platform.KeepAwake || Directory.Exists(Cached("p1.pcktemp")));
        // The three requests are the version check and the two ranges, so the list no longer holds
        // those made before the relaunch.
        Assert.Equal(("hero.assetbundle", 0, 3), (HeroText(), Answers[0].Code, Server.Requests.Count));
        Assert.True(Manager.AvatarBundleMgr.IsCharacterElementAvalible("dep-tex.assetbundle"));

        Relaunch();
        Assert.Equal("hero.assetbundle", HeroText());
        // Both packs map Hero, the second to another bundle, and p1.pck is offered again. The
        // later mapping has to win, and only p2.pck may be fetched.
        CheckVersion(first, Offer("p2.pck", Zip(HeroFiles("hero2.assetbundle")), "1.0.2"));
        Await(() => IsUpdated);

        Assert.All(PackRequests, line => Assert.Contains("p2.pck", line));
        Assert.Equal(("hero2.assetbundle", "1.0.2"), (HeroText(), SysDef.version));
    }

    [Theory]
    [InlineData("entry leaves the folder")]
    [InlineData("entry is rooted")]
    [InlineData("wrong checksum")]
    [InlineData("truncated")]
    [InlineData("404")]
    [InlineData("500")]
    [InlineData("no range")]
    public void A_hostile_pack_or_server_fails_the_update_and_a_good_one_then_succeeds(string trouble)
    {
        var good = Zip(HeroFiles("hero"));
        // From p1.pcktemp, "../../escaped" leads one level above the cache folder, the place
        // listed below as "../escaped". Cutting 30 bytes takes away the end record, at least 22
        // bytes long, from which a zip is read.
        var pack = trouble switch
        {
            "entry leaves the folder" => Zip([.. HeroFiles("hero"), ("../../escaped", [1])]),
            "entry is rooted" => Zip([.. HeroFiles("hero"), (Path.Combine(DataFolder, "escaped"), [1])]),
            "truncated" => good[..^30],
            _ => good,
        };
        // "404" and "500" parse to themselves and "no range" becomes 206. Zero leaves the answer
        // to the server, for the cases where the pack or its checksum is wrong.
        var status = trouble == "no range" ? 206 : int.TryParse(trouble, out var number) ? number : 0;
        // The version check and the HEAD still get through, so the refusal strikes the block
        // download itself.
        Server.Intercept = (line, response) =>
            status != 0 && line.StartsWith("GET /packs") && LoopbackServer.Refuse(response, status);
        CheckVersion(Offer("p1.pck", pack, md5: trouble == "wrong checksum" ? Md5([]) : null));
        AwaitError(Failed);
        // A few more frames let late work show itself before the checks.
        Tick(3);

        // The saved byte index has to go along with the file. If it stayed, the retry below would
        // start in the middle of a download that no longer exists.
        Assert.False(IsUpdated || Platform.KeepAwake || Manager.ResIdxMap.HasRes("Hero")
            || Prefs.Has(Server.Url + "/packs/p1.pck"));
        string[] forbidden = ["../escaped", "res_version.txt", "pck.txt", "p1.pck", "p1.pcktemp", "hero"];
        Assert.DoesNotContain(forbidden.Select(Cached), Path.Exists);
        Assert.Equal(("", "", 0),
            (ReadCached("downflag1.txt"), ReadCached("unzip_queue_flag.txt"), BaseOTAAssetManager.Get().LoadingCount));

        Server.Intercept = null;
        CheckVersion(Offer("p1.pck", good));
        Await(() => IsUpdated);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("damaged")]
    public void Packs_behind_a_failed_one_are_merged_only_after_it(string trouble)
    {
        // Three blocks of filler push p1.pck beyond three blocks, so a refusal at byte 2 * Block
        // comes after two blocks were taken and with more still to fetch.
        var good = Zip(HeroFiles("one", filler: 3 * Block));
        string[] later = [Offer("p2.pck", Zip(HeroFiles("two"))), Offer("p3.pck", Zip(HeroFiles("three")))];
        Server.Intercept = (line, response) =>
            trouble == "refused" && line.Contains($"p1.pck bytes={2 * Block}-") && LoopbackServer.Refuse(response, 500);
        CheckVersion([Offer("p1.pck", trouble == "damaged" ? good[..^30] : good), .. later]);
        AwaitError(Failed);
        // The error can come while p2.pck and p3.pck are still loading. Waiting for the count to
        // reach zero shows that they were held back, not just late.
        Await(() => BaseOTAAssetManager.Get().LoadingCount == 0);

        Assert.False(Manager.ResIdxMap.HasRes("Hero") || File.Exists(Cached("pck.txt")));
        Assert.Equal("", ReadCached("unzip_queue_flag.txt"));

        Server.Intercept = null;
        // All three packs map Hero, so its text reveals the merge order: rows are merged as listed
        // and the last one, "three", wins.
        CheckVersion([Offer("p1.pck", good), .. later]);
        Await(() => IsUpdated);
        Assert.Equal("three", HeroText());
    }

    /// <summary>
    /// The bad rows are a null, names that step out of the folder, and a name with a comma, which
    /// would split a row such as "p1.pck,0.1.1.1.1,true". In the last case the first row is good,
    /// yet the reply is refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1,"rows":[""", "OnLoginRequest")]
    [InlineData("""{"status":1,"code":1}""", "不存在的资源版本")]
    [InlineData("""{"status":7}""", "resource update type = 7")]
    [InlineData("""{"status":1,"rows":[null]}""", "The url format is not right")]
    [InlineData("""{"status":1,"rows":[{"httpurl":"http://127.0.0.1/.."}]}""", "The url format is not right")]
    [InlineData("""{"status":1,"rows":[{"httpurl":"http://127.0.0.1/..\\a.pck"}]}""", "The url format is not right")]
    [InlineData(
        """{"status":1,"rows":[{"httpurl":"http://127.0.0.1/a.pck"},{"httpurl":"http://127.0.0.1/a,b.pck"}]}""", "a,b.pck")]
    public void A_bad_version_reply_is_reported_and_starts_nothing(string reply, string error)
    {
        CheckVersionWith(reply);
        Await(() => Logged(LogLevel.Error).Any(line => line.Contains(error) && !line.StartsWith("--- ")));
        Tick(3);
        Assert.False(IsUpdated || Platform.KeepAwake || File.Exists(Cached("unzip_queue_flag.txt"))
            || File.Exists(Cached("res_version.txt")));
    }

    /// <summary>
    /// "Asset_Map.txt" is spelt unlike the cache's asset_map.txt, so the refusal must not depend on
    /// case.
    /// </summary>
    [Theory]
    [InlineData("index.txt")]
    [InlineData("Asset_Map.txt")]
    [InlineData("pck.txt")]
    [InlineData("res_version.txt")]
    public void A_row_named_after_one_of_the_caches_own_files_is_refused_and_leaves_it_alone(string name)
    {
        CheckVersion(Offer("p1.pck", Zip(HeroFiles("one"))));
        Await(() => IsUpdated);
        var before = Directory.GetFiles(AppPath.CacheResFolder, "*.txt").ToDictionary(path => path, File.ReadAllText);

        CheckVersion(Offer(name, Zip(HeroFiles("two")), version: "1.0.2"));
        AwaitError(name);
        // The error may be logged before the download has ended, and a write after that would
        // escape the comparison below.
        Await(() => !Downloader.IsInFlight(name));
        Tick(3);
        Assert.Equal(before, Directory.GetFiles(AppPath.CacheResFolder, "*.txt").ToDictionary(path => path, File.ReadAllText));

        Relaunch();
        // Waiting for either state lets a failed start show up in the assertion instead of as a
        // timeout.
        Await(() => Manager.IsReady || Manager.IsError);
        Assert.Equal((ResMgrStatus.ST_READY, "one"), (Manager.Status, HeroText()));
    }

    [Fact]
    public void A_start_after_an_index_was_lost_lists_the_map_files_again()
    {
        Await(() => Manager.IsReady);
        // The map files stay in the cache but the emptied index no longer names them, so the start
        // has to write their rows again.
        File.WriteAllText(Cached("index.txt"), "");
        Relaunch();
        Await(() => Manager.IsReady || Manager.IsError);
        Assert.Equal(ResMgrStatus.ST_READY, Manager.Status);
        Assert.Equal(5, File.ReadAllLines(Cached("index.txt")).Length);
    }

    [Fact]
    public void Later_checks_in_one_process_complete_and_replace_a_stale_pack_of_the_same_name()
    {
        var (first, second) = (Offer("p1.pck", Zip(HeroFiles("one"))), Offer("p2.pck", Zip(HeroFiles("two"))));
        // The same row given twice must not keep the check from completing.
        CheckVersion(first, second, second);
        Await(() => IsUpdated);
        Assert.Equal("two", HeroText());

        // p2.pck is already installed, but with a new version and content it is fetched again
        // while p1.pck is not. "2.x.1" is not made of numbers, so the stored version stays at
        // 1.0.1.
        CheckVersion(first, Offer("p2.pck", Zip(HeroFiles("three")), version: "2.x.1"));
        Await(() => IsUpdated);
        Assert.All(PackRequests, line => Assert.Contains("p2.pck", line));
        Assert.Equal(("three", "1.0.1"), (HeroText(), ReadCached("res_version.txt")));
    }

    [Theory]
    [InlineData("2.0.5", "2.1.0", true)]
    [InlineData("2.0.5", "1.9.9", false)]
    [InlineData("1.2.9", " 1.2.10 ", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.2.3", "2.0.0.0", false)]
    public void Versions_order_by_their_numbers(string own, string other, bool before)
    {
        var version = new ResVersion();
        version.Parse(own);
        Assert.Equal(before, version.LessThan(other));
    }
}

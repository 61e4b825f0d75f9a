/*
 * Exercises how bundles are found, downloaded, cached, merged and loaded, using small hand-written
 * index and map files, and checks both the answers and the files left on disk. The first test
 * follows the path through the web server: index, then asset map, then the bundles that the
 * fetched assets need. The others start from packaged files, from an update folder merged into the
 * cache, and from the pack loader's own folders.
 */
using Kestrane;
using Kestrane.Resource;

namespace Tessik.Tests.Resources;

public sealed class LocatorTests : PipelineTest
{
    [Fact]
    public void Maps_and_bundles_come_from_the_server_when_its_index_lists_them()
    {
        var (hero, map) = (TextBundle("Hero", "remote"), "Hero:hero\nBad:bad\nEvil:../evil"u8.ToArray());
        // Each index line gives a name and an MD5. The line for bad carries the map's hash while
        // the server answers with the hero bundle, so its check fails; ../evil is listed and
        // mapped, but its name climbs out of the folder.
        Server.Serve(
            "/index.txt", $"asset_map.txt,{Md5(map)},false\nhero,{Md5(hero)},false\nbad,{Md5(map)},false\n../evil,x,false");
        Server.Serve("/asset_map.txt", map);
        Array.ForEach(["/hero", "/bad", "/evil"], path => Server.Serve(path, hero));
        var config = ResourceInitMgr.Get().ConfigPathInit();
        config.loaderConf.download_mgr_conf.mac_res_server_url = Server.Url;
        ResourceInitMgr.Get().InitIdxConfig();
        Manager.Start(config);

        Manager.Loader.Status = ResLoaderStatus.ST_PREPARE;
        Manager.Loader.Downloader.Download("index.txt", Manager.Loader.OnDownloadIndexFinish);
        Await(() => Manager.IsReady);

        Assert.Equal("remote", Assert.IsType<TextAsset>(Fetch("Hero").Reference?.Asset).Text);
        Assert.Equal(("bad", null, ResLoadStatus.ST_DOWNLOAD_ERROR), Fetch("Bad"));
        Assert.Equal(("../evil", null, ResLoadStatus.ST_UNKNOWN_RES), Fetch("Evil"));
        // Nothing was asked for ../evil, although /evil would have been served: the name is
        // refused before any download.
        Assert.Equal(["GET /index.txt", "GET /asset_map.txt", "GET /hero", "GET /bad"], Server.Requests);
        Assert.False(File.Exists(Cached("bad")));
    }

    [Fact]
    public void A_packaged_file_is_copied_to_the_cache_and_a_missing_map_is_an_error()
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "base/bundles"));
        // Both files are listed, but only asset_map.txt is written below, so one is copied and the
        // other ends the run in the atlas error.
        File.WriteAllText(
            Path.Combine(DataFolder, "base/bundles/index.txt"), "asset_map.txt,newer,false\natlas_met.txt,newer,false");
        File.WriteAllText(Path.Combine(DataFolder, "asset_map.txt"), "Hero:hero");

        ResourceInitMgr.Get().ResourceInitCheck(() => Tick(3));

        Assert.Equal("Hero:hero", ReadCached("asset_map.txt"));
        Assert.Equal(ResMgrStatus.ST_LOAD_ATLAS_MAP_ERROR, Manager.Status);
    }

    [Fact]
    public void A_merge_replaces_lines_in_place_and_deletes_old_bundles_only_inside_the_cache()
    {
        ResourceInitMgr.Get().ResourceInitCheck(() => { });
        var (update, save) = (Directory.CreateDirectory(Cached("update")).FullName, Path.Combine(DataFolder, "save"));
        Array.ForEach([save, Cached("old"), update + "/new"], path => File.WriteAllText(path, ""));
        File.Delete(Cached("bundle_map.txt"));
        // The merge keeps the first a with its spaces, drops the second a and the two-field line,
        // replaces b where it stands and appends c.
        File.WriteAllText(Cached("index.txt"), " a , 1 , TRUE\na,2,false\nshort,1\nb,1,false");
        // Both assets move to the bundle new, which leaves old and ../save without a user; only
        // old lies inside the cache, so only old is deleted.
        File.WriteAllText(Cached("asset_map.txt"), "A:old\nB:../save");
        File.WriteAllText(update + "/index.txt", "c,1,false\nb,2,false");
        File.WriteAllText(update + "/asset_map.txt", "B:new\nA:new:ignored");
        File.WriteAllText(update + "/bundle_map.txt", "new:x|y");

        ResIdxToolkit.ResIdxFilesMergeAndUpdate(
            AppPath.CacheResFolder, update, "index.txt", "asset_map.txt", "bundle_map.txt", "m", "n");

        Assert.Equal(" a , 1 , TRUE\nb,2,false\nc,1,false", ReadCached("index.txt"));
        Assert.Equal(("A:new\nB:new", "new:x|y"), (ReadCached("asset_map.txt"), ReadCached("bundle_map.txt")));
        Assert.Equal([true, false, true], new[] { save, Cached("old"), Cached("new") }.Select(File.Exists));
    }

    [Fact]
    public void The_pack_loader_reads_from_beside_the_program_or_from_an_override()
    {
        Platform.ShippedFolder = Path.Combine(DataFolder, "shipped");
        File.WriteAllText(
            Directory.CreateDirectory(Path.Combine(DataFolder, "android/base/ui")) + "/bundle_main.assetbundle", "local");
        // The prefix bundle_ goes on the last part of the name, and the android folder is looked
        // for next to the shipped folder, not in it.
        Assert.Equal("local", Loader.LoadBundle("base", "ui/main").Text);

        Loader.OverridePath("base", Server.Url + "/");
        var fetch = Loader.LoadScene("base", "forest");
        Await(() => fetch.IsDone);
        Assert.Equal(("GET /scene_forest.assetbundle", "404 Not Found"), (Server.Requests.Single(), fetch.Error));
    }
}

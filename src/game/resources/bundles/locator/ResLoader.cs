/*
 * Keeps a table of files with the place of each one's current copy. Start fills it from the cache
 * index and then the package index; the server's index is merged when its download ends. LoadRes
 * answers at once for cached files and otherwise goes through AddTask, which copies from the
 * package or downloads, marks the file as cached and answers through loadingDic. Update drives the
 * downloads, and Shutdown writes the table back to the cache index.
 */
using Kestrane.Net;
using static Kestrane.Resource.ResLoadStatus;

namespace Kestrane.Resource;

/// <summary>
/// Knows where each resource file is, and brings it into the cache folder from the package or the server when asked.
/// Main thread only; downloads report there too.
/// </summary>
public sealed partial class ResLoader
{
    private readonly OrderedDictionary<string, FileStatus> fsDic = [];
    private readonly Dictionary<string, ResLoadCallback> loadingDic = [];
    private string confIdxFile = "";

    /// <summary>Where the current copy of a file is.</summary>
    private enum Storage { Cache, Stream, Server }

    public string LocalResUrl { get; private set; } = "";
    public string CacheFolder { get; private set; } = "";
    public DownloadMgr Downloader { get; } = new();
    public int Status { get; set; }
    public bool IsReady => Status == ResLoaderStatus.ST_READY;
    public bool IsError => Status < 0;

    public void Start(ResLoaderConfig? conf)
    {
        if (conf == null)
        {
            Log.Error("res load config is null");
            return;
        }

        confIdxFile = conf.config_index_file != "" ? conf.config_index_file : SysDef.CONFIG_INDEX_FILE;
        LocalResUrl = conf.local_res_url != "" ? conf.local_res_url : Path.Combine(Platform.ShippedFolder, "res");
        CacheFolder = conf.cache_folder != "" ? conf.cache_folder : AppPath.AssetsResFolder;
        Directory.CreateDirectory(CacheFolder);
        Downloader.Start(conf.download_mgr_conf);
        // The cache index goes first: the package index is compared with what is already known,
        // and an entry moves to the package only where the checksum differs. Both steps use Add,
        // so a second Start would throw on a repeated name.
        LoadCacheIndex();
        LoadStreamAssetIndex();
        Status = ResLoaderStatus.ST_READY;
    }

    public void Update() => Downloader.Update();

    public void Shutdown() => SaveLocalIndexFile();

    public void Clear() => fsDic.Clear();

    public bool IsResExists(string name) => fsDic.ContainsKey(name);

    public bool IsResCached(string name) => Find(name)?.Storage == Storage.Cache;

    /// <summary>
    /// Empty while the locator is not ready or the name is unknown; otherwise the path is given
    /// even if the file has yet to be fetched.
    /// </summary>
    public string GetCachePath(string name) => Find(name) == null ? "" : InCache(name);

    /// <summary>Where to open a bundle. A compressed one is opened in the package and never copied.</summary>
    public string GetAssetPath(string name) => Find(name) is { Line.compressed: true } ? InPackage(name) : GetCachePath(name);

    /// <summary>Answers inside the call, unless the file has to be downloaded.</summary>
    public void LoadRes(string? name, ResLoadCallback? callback)
    {
        if (callback == null)
            return;
        if (string.IsNullOrEmpty(name))
            callback("", new ResLoadStatus(ST_ILLEAGAL_NAME));
        else if (!IsReady)
            callback(name, new ResLoadStatus(ST_RESLOADER_NOT_READY, resloaderStatus: Status));
        else if (!IsResExists(name))
            callback(name, new ResLoadStatus(ST_UNKNOWN_RES));
        else if (IsResCached(name))
            callback(name, new ResLoadStatus(ST_OK, InCache(name)));
        else
            AddTask(name, callback);
    }

    /// <summary>Every answer for a name goes to all who ever waited for it, so callbacks must bear repetition.</summary>
    public void AddTask(string name, ResLoadCallback callback)
    {
        // The callback is joined before the fetch, since a copy from the package answers inside
        // this call.
        loadingDic[name] = loadingDic.GetValueOrDefault(name) + callback;
        switch (fsDic.GetValueOrDefault(name)?.Storage)
        {
            case Storage.Server: Downloader.Download(name, OnDownloadRes); break;
            case Storage.Stream: FetchStreamRes(name); break;
            // A cached or unknown name ends here, and this call gives its callback no answer.
            default: Log.Error("illeagal cache task"); break;
        }
    }

    public void FetchStreamRes(string name)
    {
        if (!File.Exists(InPackage(name)))
        {
            Answer(name, new ResLoadStatus(ST_RES_NOT_EXIST));
            return;
        }
        Store(fsDic[name], path => File.Copy(InPackage(name), path, overwrite: true));
        Answer(name, new ResLoadStatus(ST_OK, InCache(name)));
    }

    public void OnDownloadRes(string name, DownloadStatus download)
    {
        var checksum = serverMD5.GetValueOrDefault(name, "");
        if (download.result is not { } bytes || !fsDic.TryGetValue(name, out var file) || !ResIdxToolkit.Matches(bytes, checksum))
        {
            // The table is left untouched, so a file marked as on the server stays so and the next
            // LoadRes downloads it again.
            Answer(name, new ResLoadStatus(ST_DOWNLOAD_ERROR));
            return;
        }
        Store(file, path => FileToolkit.Replace(path, bytes));
        // A changed file keeps its old checksum up to this point. Say it is "a1" and the server
        // lists "b2": an index saved before the file was stored still says "a1", so the next
        // comparison with the server's index sees the difference and fetches again.
        file.Line.checksum = checksum;
        SaveLocalIndexFile();
        Answer(name, new ResLoadStatus(ST_OK, InCache(name)));
    }

    private void Store(FileStatus file, Action<string> write)
    {
        // A compressed file is only marked as cached, since GetAssetPath opens it in the package.
        if (!file.Line.compressed)
        {
            var target = new FileInfo(InCache(file.Line.name));
            target.Directory!.Create();
            write(target.FullName);
        }
        file.Storage = Storage.Cache;
    }

    private void Answer(string name, ResLoadStatus status) => loadingDic.GetValueOrDefault(name)?.Invoke(name, status);

    /// <summary>
    /// Nothing is found unless the locator is ready, so after a failed index download IsResCached
    /// is false even for files in the table, while IsResExists still sees them.
    /// </summary>
    private FileStatus? Find(string name) => IsReady ? fsDic.GetValueOrDefault(name) : null;

    private string InCache(string name) => Path.Combine(CacheFolder, name);

    private string InPackage(string name) => Path.Combine(LocalResUrl, name);

    /// <summary>A known file: its index line and where it is.</summary>
    private sealed class FileStatus(ResIdxLine line, Storage storage)
    {
        public ResIdxLine Line => line;
        public Storage Storage { get; set; } = storage;
    }
}

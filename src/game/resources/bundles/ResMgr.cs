using System.Diagnostics;
using static Kestrane.Resource.ResMgrStatus;

namespace Kestrane.Resource;

/// <summary>
/// The face of the bundle pipeline. Its owner starts it once and updates it every frame, on the main thread.
/// A request that is refused, for the manager's state or for its name, is never answered.
/// </summary>
public sealed partial class ResMgr : Singleton<ResMgr>
{
    private const int SlowStepMilliseconds = 60;

    private readonly HashSet<string> loadedMaps = [];
    private ResMgrConfig config = new();

    public ResMgr()
    {
        BundleMgr = new BundleMgr(this);
        AssetBundleMgr = new AssetBundleMgr(this);
        SceneBundleMgr = new SceneBundleMgr(this);
        AtlasMgr = new AtlasMgr(this);
    }

    public ResVersion Ver { get; } = new();
    public BundleDepMap BundleDepMap { get; } = new();
    public ResIdxMap ResIdxMap { get; } = new();
    public ResIdxMap AtlasMap { get; } = new();
    public ResMetMap ResMetMap { get; } = new();
    public ResLoader Loader { get; } = new();
    public BundleMgr BundleMgr { get; }
    public AssetBundleMgr AssetBundleMgr { get; }
    public SceneBundleMgr SceneBundleMgr { get; }
    public AvatarBundleMgr AvatarBundleMgr { get; } = new();
    public AtlasMgr AtlasMgr { get; }

    /// <summary>One of <see cref="ResMgrStatus"/>. A manager that was never started is ready, with empty tables.</summary>
    public int Status { get; set; }

    public bool IsReady => Status == ST_READY;
    public bool IsError => Status < 0;

    private (string File, ResLoadCallback Answer)[] MapFiles =>
    [
        (config.bundle_map_file, OnLoadBundleMap), (config.asset_map_file, OnLoadAssetMap),
        (config.bundle_met_file, OnLoadBundleMet), (config.atlas_met_file, OnLoadAtlasMap),
    ];

    private bool HasAllMaps => MapFiles.All(map => map.File == "" || loadedMaps.Contains(map.File));

    public void Start(ResMgrConfig? conf)
    {
        if (conf == null)
        {
            KDebug.LogError("res mgr config is null");
            return;
        }
        (config, Status) = (conf, ST_WAITING);
        Loader.Start(conf.loaderConf);
    }

    public void Update()
    {
        AdvanceStatus();
        Step("loader time: ", Loader.Update, "loader.Update execption: ");
        Step("bundle mgr time: ", BundleMgr.Update, "bundleMgr.Update execption : ");
        Step("asset mgr time: ", AssetBundleMgr.Update, "assetMgr.Update execption : ");
        Step("atlas mgr time: ", AtlasMgr.Update, "atlasMgr.Update execption : ");
        Step("avatar mgr time: ", AvatarBundleMgr.Update, "avatarMgr.Update execption : ");
        Step("dispatch bundle time: ", DispatchBundles, failure: null);
    }

    public void Shutdown()
    {
        asyncAssetMap.Clear();
        ResIdxMap.Clear();
        AtlasMap.Clear();
        BundleDepMap.Clear();
        BundleMgr.Shutdown();
        AssetBundleMgr.Shutdown();
        SceneBundleMgr.Shutdown();
        AvatarBundleMgr.Shutdown();
        Loader.Shutdown();
    }

    /// <summary>Reads the cache's index and the maps again, after an update. The package's index is not read again.</summary>
    public void ReloadResIdx()
    {
        Loader.Clear();
        Loader.LoadCacheIndex();
        RequestMaps();
    }

    public void OnLoadBundleMap(string file, ResLoadStatus answer) =>
        ReadMap(file, answer, BundleDepMap.Clear, BundleDepMap.Parse, ST_LOAD_BUNDLE_MAP_ERROR);

    public void OnLoadAssetMap(string file, ResLoadStatus answer) =>
        ReadMap(file, answer, ResIdxMap.Clear, ResIdxMap.Parse, ST_LOAD_ASSET_MAP_ERROR);

    public void OnLoadBundleMet(string file, ResLoadStatus answer) =>
        ReadMap(file, answer, ResMetMap.Clear, ResMetMap.Parse, ST_LOAD_ASSET_MAP_ERROR);

    public void OnLoadAtlasMap(string file, ResLoadStatus answer) =>
        ReadMap(file, answer, AtlasMap.Clear, AtlasMap.Parse, ST_LOAD_ATLAS_MAP_ERROR);

    private void AdvanceStatus()
    {
        if (Status == ST_WAITING && Loader.IsError)
            Status = ST_RES_LOADER_ERROR;
        else if ((Status == ST_DOWNLOADING_MAP || (Status == ST_WAITING && Loader.IsReady)) && HasAllMaps)
            Status = ST_READY;
        else if (Status == ST_WAITING && Loader.IsReady)
        {
            // Set first, so that a map that fails inside its request keeps its error code.
            Status = ST_DOWNLOADING_MAP;
            RequestMaps();
        }
    }

    private void RequestMaps()
    {
        foreach (var (file, answer) in MapFiles.Where(map => map.File != ""))
            Loader.LoadRes(file, answer);
    }

    private void ReadMap(string file, ResLoadStatus answer, Action clear, Action<string> parse, int failure)
    {
        if (answer.status != ResLoadStatus.ST_OK)
        {
            Status = failure;
            return;
        }
        var text = File.ReadAllText(answer.res_path);
        clear();
        parse(text);
        loadedMaps.Add(file);
    }

    /// <param name="failure">Logged before an error's message, so that the next step still runs; null lets the error out.</param>
    private static void Step(string label, Action step, string? failure)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            step();
        }
        catch (Exception e) when (failure != null)
        {
            Log.Error(failure + e.Message);
        }

        if ((long)Stopwatch.GetElapsedTime(start).TotalMilliseconds is > SlowStepMilliseconds and var elapsed)
            Log.Info(label + elapsed);
    }
}

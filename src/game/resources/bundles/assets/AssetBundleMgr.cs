namespace Kestrane.Resource;

/// <summary>
/// Opens bundles, loads assets out of them and counts their holders. A bundle counts 1 when it is registered and one more
/// for each further holder of a reference; the first reference to a second asset of an open bundle adds nothing.
/// </summary>
public sealed partial class AssetBundleMgr(ResMgr owner)
{
    public const string TYPE_ROLE = "lomo";
    public const string TYPE_WEAPEN = "weapen";

    private readonly OrderedDictionary<string, AssetBundleInfo> _assetBundleMap = [];

    /// <summary>A registered bundle. <see cref="bundle"/> is null while it opens.</summary>
    public sealed class AssetBundleInfo
    {
        public string name = "";
        public BundleRequest? createRequest;
        public Bundle? bundle;
        public int count = 1;

        /// <summary>A note for the owner; unloading follows the flag of whoever releases last.</summary>
        public bool isUnloadOnSwitchScene = true;
        public List<string>? childBundles;
    }

    /// <summary>A dependency that several bundles share, and how many do.</summary>
    public sealed class BaseBundleInfo
    {
        public string name = "";
        public Bundle? bundle;
        public int count;
    }

    /// <summary>Dependencies that the owner has opened and counted itself. Each falls by one as a dependant unloads.</summary>
    public OrderedDictionary<string, BaseBundleInfo> _baseBundleMap { get; } = [];

    public ResIdxMap IdxMap => owner.ResIdxMap;
    public ResMetMap MetMap => owner.ResMetMap;
    public BundleDepMap DepMap => owner.BundleDepMap;
    public ResLoader Loader => owner.Loader;

    /// <summary>There is nothing to set up.</summary>
    public void Start() { }

    public void Update() => UpdateLoadAsset();

    public void Shutdown() => Clear();

    public void Clear()
    {
        _assetBundleMap.Values.ToList().ForEach(Unload);
        _baseBundleMap.Values.ToList().ForEach(shared => shared.bundle?.Unload());
        _baseBundleMap.Clear();
    }

    /// <summary>Unloads every bundle that nobody holds, whatever flags it was released with.</summary>
    public void DoUnloadBundle() => _assetBundleMap.Values.Where(info => info.count <= 0).ToList().ForEach(Unload);

    public bool IsAssetAlive(string? name) => RegisteredBundleOf(name) != null;

    public void AddAssetRef(string? name) => CountedBundleOf(name)?.count += 1;

    public void SubAssetRef(string? name, bool isUnloadOnSwitchScene) =>
        ReleaseBundle(CountedBundleOf(name), isUnloadOnSwitchScene);

    public void ReleaseBaseBundle(string name)
    {
        if (_baseBundleMap.TryGetValue(name, out var shared) && --shared.count <= 0 && _baseBundleMap.Remove(name))
            shared.bundle?.Unload();
    }

    public Bundle? CreateBundle(string name)
    {
        var bundle = Bundle.Open(Loader.GetAssetPath(name));
        if (bundle == null)
            Log.Error("create bundle failed: " + name);
        return bundle;
    }

    public BundleRequest CreateBundleAsync(string name) => Bundle.OpenAsync(Loader.GetAssetPath(name));

    /// <summary>Opens dependency bundles. They are not counted here: they live as parts in the avatar manager.</summary>
    public void CreateSubAssets(List<string>? names)
    {
        foreach (var name in names ?? [])
        {
            if (!owner.AvatarBundleMgr.IsCharacterElementAvalible(name) && CreateBundle(name) is { } bundle)
                owner.AvatarBundleMgr.AddCharacterElement(name, bundle);
        }
    }

    /// <summary>A built game has no authoring database.</summary>
    public Asset? LoadLocalAssetDatabase(string path) => null;

    internal AssetBundleInfo? RegisteredBundleOf(string? asset) =>
        IdxMap.HasRes(asset) ? _assetBundleMap.GetValueOrDefault(IdxMap.GetBundle(asset)!) : null;

    internal void ReleaseBundle(AssetBundleInfo? info, bool mayUnload)
    {
        if (info != null && --info.count <= 0 && mayUnload)
            Unload(info);
    }

    private AssetBundleInfo? CountedBundleOf(string? asset)
    {
        if (string.IsNullOrEmpty(asset))
            Log.Warning("illegal asset name");
        else if (IdxMap.GetBundle(asset) is not { } bundle)
            Log.Warning("can not find bundle for asset: " + asset);
        else if (!_assetBundleMap.ContainsKey(bundle))
            Log.Warning("bundle not cache: " + bundle);
        return RegisteredBundleOf(asset);
    }

    private AssetBundleInfo Register(string name, Bundle? bundle, BundleRequest? request)
    {
        var dependencies = DepMap.GetDepBundles(name);
        var info = new AssetBundleInfo { name = name, bundle = bundle, createRequest = request, childBundles = dependencies };
        _assetBundleMap.Add(name, info);
        return info;
    }

    private bool IsRegistered(AssetBundleInfo info) => _assetBundleMap.GetValueOrDefault(info.name) == info;

    private void Unload(AssetBundleInfo info)
    {
        if (!IsRegistered(info))
            return;
        _assetBundleMap.Remove(info.name);
        info.bundle?.Unload();
        info.bundle = null;
        info.childBundles?.ForEach(ReleaseBaseBundle);
        foreach (var reference in AssetRef.AssetList.Values.Where(reference => reference.Home == info).ToList())
            reference.Drop();
    }

    /// <summary>The listed reference with one more holder, unless it stems from a bundle that an update has replaced.</summary>
    private AssetRef? TakeListed(string name)
    {
        if (!AssetRef.AssetList.TryGetValue(name, out var listed) || listed.Home != RegisteredBundleOf(name))
            return null;
        listed.AddRef();
        return listed;
    }

    private AssetRef Take(string name, Asset? asset)
    {
        if (TakeListed(name) is { } listed)
            return listed;
        AssetRef.AssetList.Remove(name);
        return new AssetRef(this, name, asset);
    }
}

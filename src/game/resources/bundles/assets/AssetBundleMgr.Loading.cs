namespace Kestrane.Resource;

// An answer carries 0 after a load, even one that found nothing. It carries -1 after an earlier failure, but also
// with a reference that was listed already: listeners should look at the reference.
public sealed partial class AssetBundleMgr
{
    private const int Loaded = 0;
    private const int NotLoaded = -1;

    private readonly List<LoadAssetInfo> _loadingAssets = [];

    /// <summary>Requests that came while their bundle was opening.</summary>
    private readonly List<ParkedRequest> _JobsystemLoadingAssets = [];

    /// <summary>An asset that is being loaded from an open bundle.</summary>
    private sealed record LoadAssetInfo(string name, AssetRequest request, AssetLoadListener listener);

    /// <summary>A request that waits for its bundle to open.</summary>
    private sealed record ParkedRequest(string Name, AssetBundleInfo Bundle, AssetLoadListener Listener);

    /// <summary>Null while the asset's bundle is being opened by an asynchronous request.</summary>
    public AssetRef? LoadAssetSync(string name)
    {
        if (owner.BundleOf(name) is not { } bundleName)
            return null;
        CreateSubAssets(DepMap.GetDepBundles(bundleName));
        if (!_assetBundleMap.TryGetValue(bundleName, out var info))
            return OpenAndLoad(name, bundleName);
        return TakeListed(name) ?? (info.bundle?.Load(name) is { } asset ? Take(name, asset) : null);
    }

    public AssetRef? GetUIAsset(string name)
    {
        if (IdxMap.GetBundle(name) != null)
            return LoadAssetSync(name);
        Log.Warning(name + " is not exist in IdxMap!, please make sure then bundle you get is exist or map eixst!");
        return null;
    }

    /// <param name="isSyncLoad">Despite its name, true loads the asset asynchronously too once the bundle is open.</param>
    public void LoadAssetAsync(string? name, AssetLoadListener? listener, bool isSyncLoad)
    {
        if (listener == null)
            Log.Warning("GetAsset listener is null : " + name);
        else if (!string.IsNullOrEmpty(name) && owner.BundleOf(name) is { } bundleName)
            Request(name, bundleName, listener, isSyncLoad);
        else
        {
            if (string.IsNullOrEmpty(name))
                Log.Warning("asset name is ileagal");
            listener.Invoke(name, null, NotLoaded);
        }
    }

    /// <summary>A routine that loads from an open bundle.</summary>
    public IEnumerator<Wait> LoadAssetAsync(string name, Bundle bundle, AssetLoadListener listener)
    {
        Log.Info("load asset async");
        var request = bundle.LoadAsync(name);
        while (!request.IsDone)
            yield return Wait.Frame;
        Log.Info("asset: " + request.Asset?.Name);
        listener.Invoke(name, Take(name, request.Asset), Loaded);
    }

    /// <summary>Loads from an open bundle. A texture, a material or "bundle@name" means the bundle's main asset.</summary>
    public void CreateAsset(string name, Bundle? bundle, AssetLoadListener listener, bool isSyncLoad)
    {
        var ownName = name[(name.IndexOf('@') + 1)..];
        if (bundle == null)
            Fail("bundle is null for res: ", name, listener);
        else if (!isSyncLoad)
            listener.Invoke(name, Take(name, bundle.Load(name)), Loaded);
        else if (name.Contains('@') || name.Contains("Texture") || name.Contains("Material"))
            listener.Invoke(ownName, Take(ownName, bundle.MainAsset), Loaded);
        else
            _loadingAssets.Add(new LoadAssetInfo(name, bundle.LoadAsync(name), listener));
    }

    /// <summary>The routine of the request that opens a bundle. It also sees to the requests parked meanwhile.</summary>
    public IEnumerator<Wait> CreateAssetCor(string name, AssetBundleInfo? info, AssetLoadListener listener, bool isSyncLoad)
    {
        if (info?.createRequest is not { } opening)
        {
            Fail(info == null ? "bundle is null for res: " : "info.createRequest == null : ", name, listener);
            yield break;
        }

        while (!opening.IsDone)
            yield return Wait.Frame;
        if (!IsRegistered(info) || (info.bundle = opening.Bundle) is not { } bundle)
        {
            Unload(info);
            Fail("info.createRequest.assetBundle == null : ", name, listener);
            Unpark(info).ForEach(parked => parked.Listener.Invoke(parked.Name, null, NotLoaded));
            yield break;
        }

        if (isSyncLoad)
            yield return Wait.Frame;
        var reference = FirstReference(name, bundle, isSyncLoad);
        CallLoadAsset(name);
        foreach (var (other, _, waiting) in Unpark(info))
            _loadingAssets.Add(new LoadAssetInfo(other, bundle.LoadAsync(other), waiting));
        listener.Invoke(name, reference, Loaded);
    }

    /// <summary>Answers the parked requests for an asset that has been loaded, the latest first.</summary>
    public void CallLoadAsset(string name)
    {
        if (!AssetRef.AssetList.TryGetValue(name, out var reference))
            return;
        var waiting = _JobsystemLoadingAssets.FindAll(parked => parked.Name == name);
        _JobsystemLoadingAssets.RemoveAll(parked => parked.Name == name);
        foreach (var parked in Enumerable.Reverse(waiting))
            parked.Listener.Invoke(name, Take(name, reference.Asset), Loaded);
    }

    public void UpdateLoadAsset()
    {
        var done = _loadingAssets.FindAll(load => load.request.IsDone);
        _loadingAssets.RemoveAll(done.Contains);
        foreach (var (name, request, listener) in Enumerable.Reverse(done))
        {
            try
            {
                listener.Invoke(name, Take(name, request.Asset), Loaded);
            }
            catch (Exception e)
            {
                Log.Error("UpdateLoadAsset Exception : " + e);
            }
        }
    }

    private void Request(string name, string bundleName, AssetLoadListener listener, bool isSyncLoad)
    {
        CreateSubAssets(DepMap.GetDepBundles(bundleName));
        if (!_assetBundleMap.TryGetValue(bundleName, out var info))
            FrameTasks.Run(CreateAssetCor(name, Register(bundleName, null, CreateBundleAsync(bundleName)), listener, isSyncLoad));
        else if (TakeListed(name) is { } listed)
            listener.Invoke(name, listed, NotLoaded);
        else if (info.bundle == null)
            _JobsystemLoadingAssets.Add(new ParkedRequest(name, info, listener));
        else
            _loadingAssets.Add(new LoadAssetInfo(name, info.bundle.LoadAsync(name), listener));
    }

    private AssetRef? OpenAndLoad(string name, string bundleName)
    {
        if (CreateBundle(bundleName) is not { } bundle)
            return null;
        Register(bundleName, bundle, null);
        return Take(name, bundle.Load(name));
    }

    /// <summary>For a missing asset, an asynchronous load gives an empty reference and an immediate one gives none.</summary>
    private AssetRef? FirstReference(string name, Bundle bundle, bool asynchronous)
    {
        var asset = bundle.Load(name);
        if (asset == null)
            Log.Error(asynchronous
                ? $"cant load name = {name} from bundleName = "
                : $"cant load name = {name}from {bundle.Name}");
        return asset != null || asynchronous ? Take(name, asset) : null;
    }

    private List<ParkedRequest> Unpark(AssetBundleInfo info)
    {
        var waiting = _JobsystemLoadingAssets.FindAll(parked => parked.Bundle == info);
        _JobsystemLoadingAssets.RemoveAll(parked => parked.Bundle == info);
        return waiting;
    }

    private static void Fail(string problem, string name, AssetLoadListener listener)
    {
        Log.Error(problem + name);
        listener.Invoke(name, null, NotLoaded);
    }
}

using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Kestrane.Resource;

public sealed partial class ResMgr
{
    private readonly WaitingLists<(string Asset, AssetLoadListener Listener)> asyncAssetMap = new();
    private readonly ConcurrentQueue<LoadedBundleInfo> loadedBundles = new();

    /// <summary>A bundle whose fetch has ended, with 0 or the failure.</summary>
    private sealed record LoadedBundleInfo(string name, int errno);

    /// <summary>
    /// Fetches the asset's bundle where needed. A failed fetch is answered with the bundle's name and its code.
    /// </summary>
    public void GetAssetAsync(string? name, AssetLoadListener listener)
    {
        if (IsReady && CheckName(name) && BundleOf(name) is { } bundle && asyncAssetMap.Add(bundle, (name, listener)))
            BundleMgr.GetBundle(bundle, new BundleLoadListener(this, nameof(OnLoadBundle)));
    }

    /// <summary>Loads at once and fetches nothing: the files must be in the cache already.</summary>
    public AssetRef? LoadAsset(string? name) => IsReady && CheckName(name) ? AssetBundleMgr.LoadAssetSync(name) : null;

    /// <summary>A built game has no authoring database, so nothing is ever found.</summary>
    public Asset? LoadFromLocalAssetDatabase(string? name) =>
        CheckName(name) ? AssetBundleMgr.LoadLocalAssetDatabase(name) : null;

    public void GetBundle(string name, BundleLoadListener listener)
    {
        if (IsReady)
            BundleMgr.GetBundle(name, listener);
    }

    public bool IsContainBundle(string name) => BundleOf(name) != null;

    /// <summary>Notes that a bundle's files have arrived, or failed to. Any thread may call it.</summary>
    public void OnLoadBundle(string bundle, int errno) => loadedBundles.Enqueue(new LoadedBundleInfo(bundle, errno));

    /// <summary>Serves the requests of the bundles noted so far. Those noted meanwhile wait for the next frame.</summary>
    public void DispatchBundles()
    {
        for (var count = loadedBundles.Count; count > 0 && loadedBundles.TryDequeue(out var bundle); count--)
        {
            foreach (var (asset, listener) in ByName(asyncAssetMap.Take(bundle.name)))
            {
                if (bundle.errno == ResLoadStatus.ST_OK)
                    AssetBundleMgr.LoadAssetAsync(asset, listener, isSyncLoad: true);
                else
                    listener.Invoke(bundle.name, null, bundle.errno);
            }
        }
    }

    /// <summary>A routine for the caller to start, which makes the request once the manager is ready.</summary>
    public IEnumerator<Wait> GetAtlasAsync(string name, string type, AtlasLoadListener listener, bool isSynLoad)
    {
        while (!IsReady)
            yield return Wait.Frame;
        GetAtlasAsyncReady(name, type, listener, isSynLoad);
    }

    public void GetAtlasAsyncReady(string name, string type, AtlasLoadListener listener, bool isSynLoad) =>
        AtlasMgr.GetAtlas(name, type, listener, isSynLoad);

    /// <summary>Puts the sprite on the image, which is hidden while it loads.</summary>
    public void GetImageAtlasAsync(string name, Sprite image, string type, bool isSynLoad)
    {
        if (isSynLoad)
        {
            AtlasMgr.GetAtlas(name, image, type, listener: null, isSyncLoad: true);
            return;
        }

        var wasEnabled = image.Enabled;
        image.Enabled = false;
        AtlasMgr.GetAtlas(name, image, type, new AtlasLoadListener(this, nameof(OnAssetLoaded), Show), isSyncLoad: false);

        void Show(string spriteName, EngineObject? sprite, int errno)
        {
            image.Enabled = wasEnabled;
            BundledSprite.Show(sprite, image);
        }
    }

    /// <summary>What a listener is bound to when its callback takes the answer.</summary>
    public void OnAssetLoaded(string name, EngineObject? sprite, int errno) { }

    /// <summary>The bundle that the asset map names, or null with a warning.</summary>
    internal string? BundleOf(string asset)
    {
        var bundle = ResIdxMap.GetBundle(asset);
        if (bundle == null)
            Log.Warning("no bundle for asset: " + asset);
        return bundle;
    }

    /// <summary>Brings the requests for one name together, where the first of them stands.</summary>
    private static IEnumerable<(string Name, T Listener)> ByName<T>(List<(string Name, T Listener)> requests) =>
        requests.GroupBy(request => request.Name).SelectMany(group => group);

    private static bool CheckName([NotNullWhen(true)] string? asset)
    {
        if (!string.IsNullOrEmpty(asset))
            return true;
        Log.Warning("invalid asset name");
        return false;
    }
}

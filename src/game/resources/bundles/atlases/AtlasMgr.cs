/*
 * Finds a sprite's bundle through two indexes, opens it and hands the sprite to a listener or
 * straight onto an image. Both GetAtlas overloads go through Request, which answers from the
 * sprite cache or passes on to Load. A synchronous load finishes inside the call, while an
 * asynchronous one waits in _loadingAssets until an Update finds it done and answers its
 * listeners. Bundles opened here are not registered in AssetBundleMgr's counted map.
 */
using System.Diagnostics;

namespace Kestrane.Resource;

/// <summary>
/// Serves sprites out of atlas bundles that are in the cache; bundles and sprites are kept for good.
/// Most answers carry the code -1 even on success, so a failure is told by the missing sprite.
/// </summary>
public sealed class AtlasMgr(ResMgr owner)
{
    private const int UsualCode = -1;

    /// <summary>
    /// Keyed by sprite name alone, so a later request with another type gets the same sprite. A
    /// null is kept as well: a failed load is answered from here and not tried again.
    /// </summary>
    private readonly Dictionary<string, Asset?> _spriteDic = [];
    private readonly Dictionary<string, Bundle?> _atlasAssetBundleDic = [];
    private readonly OrderedDictionary<string, LoadAssetInfo> _loadingAssets = [];

    /// <summary>A sprite that is being loaded, and all who asked for it meanwhile.</summary>
    private sealed record LoadAssetInfo(string name, AssetRequest request, List<AtlasLoadListener> listeners);

    public ResIdxMap AtlasMap => owner.AtlasMap;
    public ResIdxMap IdxMap => owner.ResIdxMap;
    public ResLoader Loader => owner.Loader;

    public void GetAtlas(string? name, string type, AtlasLoadListener? listener, bool isSyncLoad)
    {
        if (listener == null)
            Log.Warning("GetAtlas listener is null : " + name);
        else
            Request(name ?? "", type, listener, isSyncLoad, image: null);
    }

    /// <summary>
    /// A synchronous load puts the sprite on the image and answers nobody. Without a bundle the image is hidden.
    /// </summary>
    public void GetAtlas(string? name, Sprite image, string type, AtlasLoadListener? listener, bool isSyncLoad)
    {
        if (!isSyncLoad && listener == null)
        {
            Log.Warning("isSyncLoad == false, the listener can't be null");
            return;
        }
        // In an asynchronous load only the listener can show the sprite; the image is passed along
        // just to be hidden when no bundle is found.
        Request(name ?? "", type, isSyncLoad ? null : listener, isSyncLoad, image);
        if (isSyncLoad && _spriteDic.TryGetValue(name ?? "", out var sprite))
            BundledSprite.Show(sprite, image);
    }

    public void Update() => UpdateLoadAsset();

    public void UpdateLoadAsset()
    {
        // The copy is needed because the loop removes entries and a listener may start new loads.
        foreach (var (name, request, listeners) in _loadingAssets.Values.Where(load => load.request.IsDone).ToList())
        {
            // Removing and caching come before the answers, so a listener that asks again is
            // served from the cache. TryAdd keeps a sprite that a synchronous load stored
            // meanwhile.
            _loadingAssets.Remove(name);
            _spriteDic.TryAdd(name, request.Asset);
            listeners.ForEach(listener => Answer(listener, name, request.Asset));
        }
    }

    public Bundle? CreateBundle(string name)
    {
        var watch = Stopwatch.StartNew();
        owner.AssetBundleMgr.CreateSubAssets(owner.BundleDepMap.GetDepBundles(name));
        var bundle = owner.AssetBundleMgr.CreateBundle(name);
        Log.Info($"create bundle time: {name}, {watch.ElapsedMilliseconds}");
        return bundle;
    }

    /// <summary>
    /// The bundle lookup takes two steps: with type "ui" and AtlasMap giving "icons" for the name,
    /// IdxMap is asked for "ui_icons".
    /// </summary>
    private void Request(string name, string type, AtlasLoadListener? listener, bool isSyncLoad, Sprite? image)
    {
        if (name == "")
        {
            Log.Warning("atlas name is ileagal");
            Answer(listener, name, null);
        }
        else if (_spriteDic.TryGetValue(name, out var cached))
            Answer(listener, name, cached);
        else if (IdxMap.GetBundle($"{type}_{AtlasMap.GetBundle(name)}") is not { } bundleName)
        {
            Log.Warning("no bundle for asset: " + name);
            image?.Enabled = false;
            Answer(listener, name, null);
        }
        else
            Load(name, OpenOnce(bundleName), listener, isSyncLoad);
    }

    private void Load(string name, Bundle? bundle, AtlasLoadListener? listener, bool isSyncLoad)
    {
        if (isSyncLoad || listener == null)
            Answer(listener, name, _spriteDic[name] = BundledSprite.Load(bundle, name), methodCode: 0);
        else if (_loadingAssets.TryGetValue(name, out var running))
            running.listeners.Add(listener);
        else
            _loadingAssets[name] = new LoadAssetInfo(name, new AssetRequest(() => BundledSprite.Load(bundle, name)), [listener]);
    }

    /// <summary>
    /// A bundle that failed to open is stored as null and not opened again.
    /// </summary>
    private Bundle? OpenOnce(string name) =>
        _atlasAssetBundleDic.TryGetValue(name, out var bundle) ? bundle : _atlasAssetBundleDic[name] = CreateBundle(name);

    /// <summary>
    /// OnLoadCallback takes precedence and gets -1 in every case; Invoke sees 0 after a synchronous
    /// load that missed the cache.
    /// </summary>
    private static void Answer(AtlasLoadListener? listener, string name, Asset? sprite, int methodCode = UsualCode)
    {
        if (listener?.OnLoadCallback is { } callback)
            callback(name, sprite, UsualCode);
        else
            listener?.Invoke(name, sprite, methodCode);
    }
}

/*
 * Serves one load request, through ResMgr as an AssetRef in bundle mode and otherwise straight
 * from a local asset. Both routes end in HandOut, which sets oo, the object that callers and the
 * finish callback receive. The base call has to come first, because it stores the name that
 * LoadLocal reads.
 */
using Kestrane.Resource;

namespace Kestrane;

/// <summary>
/// Loads from the source that <see cref="Main.AssetsLoadType"/> selects. Templates are handed out as instances.
/// </summary>
public sealed class AssetLoader : BaseLoader
{
    private static EditorAssetsLoadType Mode => Main.Get().AssetsLoadType;

    public override EngineObject? Load(long entityId, string name, bool isUnloadOnSwitchScene)
    {
        base.Load(entityId, name, isUnloadOnSwitchScene);
        if (Mode != EditorAssetsLoadType.AssetBundle)
            return NoBundleLocalLoaded(LoadLocal(), isAsync: false);
        Asset = ResMgr.Get().LoadAsset(name);
        return HandOut(Asset?.Asset);
    }

    public override void LoadAsync(long entityId, string name, bool isUnloadOnSwitchScene)
    {
        base.LoadAsync(entityId, name, isUnloadOnSwitchScene);
        if (Mode == EditorAssetsLoadType.AssetBundle)
            ResMgr.Get().GetAssetAsync(name, new AssetLoadListener(this, nameof(OnAssetLoaded)));
        else
            NoBundleLocalLoaded(LoadLocal(), isAsync: true);
    }

    private void OnAssetLoaded(string assetName, AssetRef? reference, int errno)
    {
        // Stored before the check, so that if the loader was released while the bundle was
        // loading, the second Release gives this late reference back.
        Asset = reference;
        if (IsReleased)
            Release();
        else if (HandOut(reference?.Asset) != null)
            LoadFinish();
    }

    private EngineObject? NoBundleLocalLoaded(Asset? asset, bool isAsync)
    {
        // Without a callback LoadFinish releases the loader, which sets oo back to null.
        if (HandOut(asset) != null && isAsync)
            LoadFinish();
        return oo;
    }

    private Asset? LoadLocal()
    {
        // Cuts at the first dot: "Obj/tree.prefab" loads "Obj/tree".
        if (Mode == EditorAssetsLoadType.Resource)
            return Assets.Load(name.Split('.')[0]);
        if (BundleLoadManager.Get().m_AssetLocalMap.TryGetValue(name, out var path))
            return ResMgr.Get().LoadFromLocalAssetDatabase(path);
        Log.Error("Local not contain asset of name = " + name);
        return null;
    }

    private EngineObject? HandOut(Asset? asset)
    {
        if (asset is not Template template)
            return oo = asset;
        var instance = template.Instantiate();
        // Cuts by length alone, so it relies on Instantiate having appended CopySuffix.
        instance.Name = instance.Name[..^Template.CopySuffix.Length];
        return oo = instance;
    }
}

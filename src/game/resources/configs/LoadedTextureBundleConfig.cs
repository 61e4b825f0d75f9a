/*
 * Loads and binds textures in a single pass of ChangeHolderAsset, because Load returns its data
 * directly instead of through a later callback. The loader ids of successful loads are held until
 * OnDestroy gives them back.
 */
namespace Kestrane;

/// <summary>Takes its textures from the asset loaders at creation, and releases them when it is destroyed.</summary>
public abstract class LoadedTextureBundleConfig<T> : TextureBundleConfig<T> where T : Renderer
{
    private readonly List<int> mAssetRefs = [];

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        foreach (var name in TextureNames())
            OnAssetLoaded(name, BundleLoadManager.Get().Load(name, isUnloadOnSwitchScene: true));
        // With no pairs Bind is not called, so the renderer has to be revealed here.
        if (_texPairList.Count == 0)
            Reveal();
        yield break;
    }

    protected override void OnCreate() => Begin(_texPairList.Count);

    protected override void OnDestroy() => ReleaseLoaders(mAssetRefs);

    private void OnAssetLoaded(string name, LoadData data)
    {
        // Counted before the null check, so a failed load also lowers the number still pending.
        OnLoadResourceFinish();
        if (data.assets == null)
            return;
        mAssetRefs.Add(data.loaderId);
        Bind(name, data.assets);
    }
}

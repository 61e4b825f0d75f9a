/*
 * Requests a skinned model's textures asynchronously and uses its own countdown to decide when the
 * object may appear. OnStart runs ChangeHolderAsset through Begin, and OnAssetLoaded binds each
 * texture that comes and keeps its reference. OnDestroy releases those references.
 */
using Kestrane;
using Kestrane.Resource;

namespace Tessik.Game.Resources;

/// <summary>Fetches a body's textures from bundles, and keeps the whole object inactive until all have come.</summary>
public sealed class SkinMeshRenderBundleConfig : TextureBundleConfig<SkinnedModel>
{
    public string mMeshName = "";
    public bool _bundleEnable = true;

    private readonly List<AssetRef> mAssetRefs = [];
    private int mPreloadAssetCnt;

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        var names = TextureNames();
        // Set before the requests go out, so that an answer finds the full count.
        mPreloadAssetCnt = names.Count;
        // With nothing to fetch no answer would ever activate the object, so it is left active.
        Owner.SetActive(names.Count == 0);
        names.ForEach(RequestAsset);
        yield break;
    }

    protected override void OnStart()
    {
        if (_bundleEnable)
            Begin(_texPairList.Count);
    }

    protected override void OnDestroy()
    {
        mAssetRefs.ForEach(reference => reference.Release(isUnloadOnSwitchScene: true));
        mAssetRefs.Clear();
    }

    private void OnAssetLoaded(string name, AssetRef? reference, int errno)
    {
        OnLoadResourceFinish();
        if (reference == null)
            return;
        mAssetRefs.Add(reference);
        Bind(name, reference.Asset);
        // With three names the count goes 3, 2, 1, 0, and the third texture activates the object.
        if (--mPreloadAssetCnt == 0)
            Owner.SetActive(true);
    }
}

namespace Kestrane.Resource;

/// <summary>The one shared, counted handle of an asset from a bundle. Each holder releases it once.</summary>
public sealed class AssetRef
{
    private readonly AssetBundleMgr owner;

    public AssetRef(AssetBundleMgr owner, string name, Asset? asset)
    {
        AssetList.Add(name, this);
        (this.owner, Name, Asset, Home) = (owner, name, asset, owner.RegisteredBundleOf(name));
    }

    /// <summary>The live references by asset name. One leaves when it is released for good or its bundle unloads.</summary>
    public static Dictionary<string, AssetRef> AssetList { get; } = [];

    public string Name { get; }
    public Asset? Asset { get; private set; }
    public int count { get; private set; } = 1;

    /// <summary>The bundle it came from, which an update may since have replaced in the asset map.</summary>
    internal AssetBundleMgr.AssetBundleInfo? Home { get; }

    public static bool IsSame(AssetRef? a, AssetRef? b) => a != null && a.Name == b?.Name;

    /// <summary>Whether the object is used as it is, where a template would be instantiated.</summary>
    public bool IsRawAsset(EngineObject? obj) => obj is not Template;

    public bool IsAlive() => owner.IsAssetAlive(Name);

    public void AddRef()
    {
        count++;
        Home?.count += 1;
    }

    /// <summary>With the flag, the asset and its bundle are each unloaded if this was their last holder.</summary>
    public void Release(bool isUnloadOnSwitchScene)
    {
        count--;
        owner.ReleaseBundle(Home, isUnloadOnSwitchScene);
        if (count <= 0 && isUnloadOnSwitchScene)
            Drop();
    }

    internal void Drop()
    {
        Asset?.DestroyNow();
        Asset = null;
        if (AssetList.GetValueOrDefault(Name) == this)
            AssetList.Remove(Name);
    }

    [OnRuntimeReset]
    private static void Forget() => AssetList.Clear();
}

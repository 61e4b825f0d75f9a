namespace Kestrane.Resource;

public sealed partial class AssetBundleMgr
{
    /// <summary>A bundle and its count at the moment of a report.</summary>
    public sealed record BundleInfo(string name, int count, Bundle? bundle)
    {
        public override string ToString() => $"name: {name}, ref count: {count}, bundle: {bundle?.Name}";
    }

    public List<BundleInfo> GetAliveBundles() =>
    [
        .. _baseBundleMap.Values.Select(shared => new BundleInfo(shared.name, shared.count, shared.bundle)),
        .. _assetBundleMap.Values.Select(info => new BundleInfo(info.name, info.count, info.bundle)),
    ];

    /// <summary>One line per bundle. A dependency reads as "miss" unless it is among the base bundles.</summary>
    public string GetBundleMemSnapshot()
    {
        var lines = _assetBundleMap.Values.Select(info =>
            $"{info.name}#{info.count}:{string.Concat(info.childBundles?.Select(Describe) ?? [])}\n");
        return $"bundle_mem_snap_shot_begin\n{string.Concat(lines)}bundle_mem_snap_shot_end\n";

        string Describe(string child) =>
            _baseBundleMap.TryGetValue(child, out var shared) ? $"{child}#exist#{shared.count}|" : $"{child}#miss#0|";
    }
}

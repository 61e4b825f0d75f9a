namespace Kestrane.Resource;

/// <summary>The bundles that each bundle depends on.</summary>
public sealed class BundleDepMap : ResListMap
{
    public List<string>? GetDepBundles(string? bundle) => Lists.GetValueOrDefault(bundle ?? "");
}

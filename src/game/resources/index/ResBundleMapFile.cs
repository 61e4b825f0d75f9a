/*
 * Stores each bundle's dependencies as one string joined by "|", with overloads that convert from
 * and to ResBundleMapLine. The Add methods keep an entry that exists, while the Set methods
 * replace it.
 */
namespace Kestrane.Resource;

/// <summary>The file of "bundle:dependency|dependency" lines.</summary>
public sealed class ResBundleMapFile : ResTableFile
{
    public void AddSubAssetBundles(string bundle, string dependencies) => Table.TryAdd(bundle, dependencies);

    public void AddSubAssetBundles(string bundle, ResBundleMapLine line) => AddSubAssetBundles(bundle, line.ToString());

    public void SetSubAssetBundles(string bundle, string dependencies) => Table[bundle] = dependencies;

    public void SetSubAssetBundles(string bundle, ResBundleMapLine line) => SetSubAssetBundles(bundle, line.ToString());

    public string? GetSubAssetBundles(string bundle) => Table.GetValueOrDefault(bundle);

    /// <summary>
    /// Null for an unlisted bundle, since Parse returns false for null text. An entry "a|b" gives a
    /// line with two names.
    /// </summary>
    public ResBundleMapLine? GetSubAssetBundlesLine(string bundle) =>
        new ResBundleMapLine() is var line && line.Parse(GetSubAssetBundles(bundle)) ? line : null;

    public void RemoveSubAssetBundles(string bundle) => Table.Remove(bundle);
}

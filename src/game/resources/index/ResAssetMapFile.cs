namespace Kestrane.Resource;

/// <summary>
/// The file of "asset:bundle" lines. A merge that replaces a line deletes the old bundle from the cache, even if it is
/// shared or keeps its name. So a pack must carry every bundle that it names, with all of that bundle's assets.
/// </summary>
public sealed class ResAssetMapFile : ResBundleMetFile
{
    protected override void OnReplacing(string oldValue)
    {
        var folder = ResMgr.Get().Loader.CacheFolder;
        var path = Path.Combine(folder, oldValue);
        if (FileToolkit.IsInside(folder, path) && File.Exists(path))
            File.Delete(path);
    }
}

using Kestrane.Resource;

namespace Kestrane;

// Runs on a worker thread. The resource manager reloads its tables afterwards, on the main thread.
public sealed partial class PckChecker
{
    private const string MergeFailed = "ERROR:OnCompletedDownload, merge ";
    private const string BothPaths = "ERROR:old file = {0}ERROR:new file = {1}";

    /// <summary>Merges an unpacked pack and, if that succeeds, records it as current.</summary>
    public bool PckMergeProcess(string mergePath, string pckFilePath)
    {
        var merged = PckResMerge(pckFilePath, mergePath);
        if (merged)
            UpdatePckFlagFile(pckFilePath);
        return merged;
    }

    /// <summary>
    /// Folds the pack's index files into the cache's and moves the rest there. False if an index did not merge.
    /// </summary>
    public bool PckResMerge(string filename, string uncompressPath)
    {
        var merges = ResUpdateMgr.Get();
        var metFailed = "bundle met file error!" + BothPaths;
        bool[] results =
        [
            Fold(
                SysDef.CONFIG_INDEX_FILE, "ConfigIndex", merges.MergeConfigIndexFile, "config index file error! \n " + BothPaths),
            Fold(SysDef.ASSET_MAP_FILE, "AssetMap", merges.MergeAssetMapFile, "asset map file error! \n {0}\n {1}"),
            Fold(SysDef.BUNDLE_MAP_FILE, "BundleMap", merges.MergeBundleMapFile, "bundle map file error!" + BothPaths),
            Fold(SysDef.BUNDLE_MET_FILE, "BundleMet", merges.MergeBundleMetFile, metFailed),
            Fold(SysDef.BUNDLE_ANIM_FILE, "BundleAnim", merges.MergeBundleMetFile, "bundle anim file error!" + BothPaths),
            Fold(SysDef.BUNDLE_ATLASE_FILE, "BundleAtlaseMet", merges.MergeBundleMetFile, metFailed),
        ];

        // Even after a failure: the indexes that did merge name these files.
        FileToolkit.MoveDirectory(uncompressPath, AppPath.CacheResFolder, wantToOverride: true);
        return !results.Contains(false);

        bool Fold(string name, string label, Func<string, string, bool> merge, string failure)
        {
            var (cached, unpacked) = (AppPath.CacheResFolder + name, Path.Combine(uncompressPath, name));
            if (!File.Exists(unpacked))
            {
                Log.Warning($"Not exist file path  new{label}Path : {unpacked}");
                return true;
            }

            ResIdxToolkit.CreateNewBlankFile(cached);
            var merged = merge(cached, unpacked);
            if (!merged)
                Log.Info(MergeFailed + string.Format(failure, cached, unpacked));
            File.Delete(unpacked);
            return merged;
        }
    }
}

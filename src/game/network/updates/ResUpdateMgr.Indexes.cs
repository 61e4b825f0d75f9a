/*
 * Loads a name map from a comma-separated index and folds update tables into existing ones. The
 * four public merge methods differ only in table type and log texts; Merge does the work and
 * passes its loads and its save through Attempt, which turns file errors into false. Merging
 * touches no shared state, while LoadIndexFile fills dicResMap.
 */
namespace Kestrane.Resource;

// Each merge folds the second file into the first. One that cannot be done fails with a log line, and does not throw.
public sealed partial class ResUpdateMgr
{
    /// <summary>Maps the fourth field of each line to its first.</summary>
    public bool LoadIndexFile(string? filepath)
    {
        if (string.IsNullOrEmpty(filepath))
            return false;
        foreach (var line in File.ReadLines(filepath))
        {
            // A line "a.bin, 1, 2, k" stores a.bin under k; lines with fewer than four fields are
            // skipped. A key must be new to the map, since Add throws on a repeated one, even if
            // it came from an earlier load.
            if (line.Split(',', StringSplitOptions.TrimEntries) is [var name, _, _, var key, ..])
                dicResMap.Add(key, name);
        }
        return true;
    }

    /// <summary>The map is never written back; this only tells whether the path would do.</summary>
    public bool SaveIndexFile(string? filepath) => !string.IsNullOrEmpty(filepath);

    public bool MergeConfigIndexFile(string filePath1, string filePath2) => Merge<ResIdxFile>(filePath1, filePath2,
        missing: $"Not exist path filePath1 = {filePath1}, or filePath2={filePath2}",
        load: "MergeConfigIndexFile, load config index file",
        save: "OnCompletedDownload, save config index file");

    public bool MergeAssetMapFile(string filePath1, string filePath2) => Merge<ResAssetMapFile>(filePath1, filePath2,
        missing: $"newAssetMapPath is not exist!{filePath1}, {filePath2}",
        load: "MergeAssetMapFile, load asset map file",
        save: "MergeAssetMapFile, save asset map file");

    public bool MergeBundleMapFile(string filePath1, string filePath2) => Merge<ResBundleMapFile>(filePath1, filePath2,
        missing: null,
        load: "MergeBundleMapFile, load bundle map file",
        save: "MergeBundleMapFile, save bundle map file");

    public bool MergeBundleMetFile(string filePath1, string filePath2) => Merge<ResBundleMetFile>(filePath1, filePath2,
        missing: null,
        load: "MergeBundleMetFile, load bundle met file",
        save: "MergeBundleMetFile, save bundle met file",
        loadUpdate: "MergeBundleMetFile, load bundle map met");

    private static bool Merge<T>(string existing, string update, string? missing, string load, string save,
        string? loadUpdate = null)
        where T : ResTableFile, new()
    {
        if (!File.Exists(existing) || !File.Exists(update))
        {
            if (missing != null)
                Log.Error(missing);
            return false;
        }

        // The tables are merged in memory, and the first file is written only by the final save,
        // so a failed load leaves it untouched.
        var (merged, added) = (new T(), new T());
        if (!Attempt(merged.Load, existing, load) || !Attempt(added.Load, update, loadUpdate ?? load))
            return false;
        merged.MergeWith(added, forceUpdate: true);
        return Attempt(merged.Save, existing, save);
    }

    private static bool Attempt(Func<string, bool> step, string path, string what)
    {
        try
        {
            return step(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only file errors are logged here; a step that returns false adds no line, and other
            // exceptions reach the caller.
            Log.Info($"ERROR:{what} error! file path = {path}");
            return false;
        }
    }
}

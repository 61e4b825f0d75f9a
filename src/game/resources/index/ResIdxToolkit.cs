/*
 * Computes file checksums, edits single index entries and folds an unpacked update into the
 * resource cache. The public Merge methods share one generic Merge, whose type argument chooses
 * the file format. ResIdxFilesMergeAndUpdate is the full update: it merges the index files one by
 * one, deletes their unpacked copies, and then moves what remains.
 */
using System.Security.Cryptography;

namespace Kestrane.Resource;

/// <summary>Makes, merges and checks the index files of the resource cache.</summary>
public static class ResIdxToolkit
{
    public const string PackExtension = ".pck";

    /// <summary>
    /// The comparison is exact, so a name ending in ".PCK" does not count as a pack.
    /// </summary>
    public static bool IsPack(string path) => path.EndsWith(PackExtension, StringComparison.Ordinal);

    /// <summary>
    /// The fixed text is not 32 hex digits, so IsDigest is false for it and Matches accepts the
    /// file without hashing.
    /// </summary>
    public static string GetFileChecksum(string path) => ResIdxFile.IsUseMD5 ? Md5(path) : "NO_MD5_NOW";

    /// <summary>Whether a checksum is an MD5 digest. Any other text is only a label, which nothing is compared with.</summary>
    public static bool IsDigest(string? checksum) => checksum is { Length: 32 } && checksum.All(char.IsAsciiHexDigit);

    /// <summary>
    /// A label returns true before the file is opened, so the file need not exist; with a digest, a
    /// missing file makes OpenRead throw.
    /// </summary>
    public static bool Matches(string path, string? checksum) =>
        !IsDigest(checksum) || Md5(path).Equals(checksum, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// ToHexString gives capitals while Md5 gives small letters, hence the comparison without case.
    /// </summary>
    public static bool Matches(byte[] contents, string? checksum) =>
        !IsDigest(checksum) || Convert.ToHexString(MD5.HashData(contents)).Equals(checksum, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Leaves an existing file and its contents alone, and creates missing parent folders.
    /// </summary>
    public static void CreateNewBlankFile(string path)
    {
        if (File.Exists(path))
            return;
        new FileInfo(path).Directory!.Create();
        File.WriteAllBytes(path, []);
    }

    public static void SetConfigIndexLineWithFile(string indexPath, string filePath)
    {
        var index = new ResIdxFile();
        index.Load(indexPath);
        // The key is the bare file name, so files of the same name from different folders share
        // one line, and the last one set stays.
        index.SetLine(Path.GetFileName(filePath), ResIdxLine.ForFile(filePath, GetFileChecksum(filePath)));
        index.Save(indexPath);
    }

    public static bool MergeConfigIndexFile(string existing, string update) => Merge<ResIdxFile>(existing, update);

    public static bool MergeAssetMapFile(string existing, string update) => Merge<ResAssetMapFile>(existing, update);

    public static bool MergeBundleMapFile(string existing, string update) => Merge<ResBundleMapFile>(existing, update);

    public static bool MergeBundleMetFile(string existing, string update) => Merge<ResBundleMetFile>(existing, update);

    /// <summary>Merges an unpacked update's index files into the cache's, then moves its other files there.</summary>
    public static void ResIdxFilesMergeAndUpdate(
        string cacheFolder, string unpackFolder, string index, string assetMap, string bundleMap, string bundleMet,
            string bundleAnim)
    {
        // The index files must be folded before the other files move. Merging the asset map can
        // delete a replaced bundle from the cache, even one that keeps its name; if the new bundle
        // had already been moved in, that deletion would remove it.
        Fold(index, "config index", MergeConfigIndexFile);
        Fold(assetMap, "asset map", MergeAssetMapFile);
        Fold(bundleMap, "bundle map", MergeBundleMapFile);
        Fold(bundleMet, "bundle met", MergeBundleMetFile);
        Fold(bundleAnim, "bundle anim", MergeBundleMetFile);
        // Takes only the files directly in the folder, not those in subfolders.
        foreach (var file in Directory.GetFiles(unpackFolder))
            FileUtility.MoveFile(file, Path.Combine(cacheFolder, Path.GetFileName(file)));

        void Fold(string name, string kind, Func<string, string, bool> merge)
        {
            var (cached, unpacked) = (Path.Combine(cacheFolder, name), Path.Combine(unpackFolder, name));
            // An update may leave out an index file; the cached one then stays as it is.
            if (!File.Exists(unpacked))
                return;
            // Merge returns false when the existing file is missing, so a first update needs an
            // empty one to merge into.
            CreateNewBlankFile(cached);
            if (!merge(cached, unpacked))
            {
                Log.Error($"ERROR:OnCompletedDownload, merge {kind} file error!");
                Log.Error("ERROR:old file = " + cached);
                Log.Error("ERROR:new file = " + unpacked);
            }
            // Also done after a failed merge; otherwise the loop above would move the partial
            // index to the cached one's path.
            File.Delete(unpacked);
        }
    }

    private static bool Merge<T>(string existing, string update) where T : ResTableFile, new()
    {
        var (merged, added) = (new T(), new T());
        // Both files have to load before anything is saved, so a failure here returns without
        // writing the existing file.
        if (!File.Exists(existing) || !File.Exists(update) || !merged.Load(existing) || !added.Load(update))
            return false;
        merged.MergeWith(added, forceUpdate: true);
        return merged.Save(existing);
    }

    private static string Md5(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }
}

namespace Kestrane;

/// <summary>Copies, moves, lists and removes whole folders. Errors of the file system reach the caller.</summary>
public static class FileToolkit
{
    /// <summary>Flattens a tree into one folder. The filter lists extensions with their dot; null takes every file.</summary>
    public static void CopyAllFilesToDirectory(string? srcPath, string? outPath, List<string>? filter) =>
        CopyFlat(srcPath, outPath, file => filter?.Contains(Path.GetExtension(file)) != false);

    public static void CopyAllFilesToDirectoryWithoutExt(string? srcPath, string? outPath, List<string>? filter) =>
        CopyFlat(srcPath, outPath, file => filter?.Contains(Path.GetExtension(file)) != true);

    public static void CopyAllFilesWithoutMetaToDirectory(string? srcPath, string? outPath) =>
        CopyFlat(srcPath, outPath, file => !file.Contains(".meta"));

    public static void RemoveDirectory(string path, bool recursion)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursion);
    }

    /// <summary>Deletes the folder with its files. Without recursion this fails if it holds a subfolder.</summary>
    public static void RemoveDirectoryFiles(string path, bool recursion)
    {
        if (!Directory.Exists(path))
            return;
        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
        Directory.Delete(path, recursion);
    }

    /// <summary>Merges a tree into a folder. Without override, a file that the target already has stays where it is.</summary>
    public static void MoveDirectory(string srcPath, string aimPath, bool wantToOverride)
    {
        if (!Directory.Exists(srcPath) || IsSamePath(srcPath, aimPath))
            return;
        if (IsInside(srcPath, aimPath))
            throw new IOException($"Cannot move {srcPath} into itself.");

        Directory.CreateDirectory(aimPath);
        foreach (var folder in Directory.GetDirectories(srcPath))
            MoveDirectory(folder, Path.Combine(aimPath, Path.GetFileName(folder)), wantToOverride);
        foreach (var file in Directory.GetFiles(srcPath))
        {
            var target = Path.Combine(aimPath, Path.GetFileName(file));
            if (wantToOverride || !File.Exists(target))
                File.Move(file, target, overwrite: true);
        }

        if (!Directory.EnumerateFileSystemEntries(srcPath).Any())
            Directory.Delete(srcPath);
    }

    public static void GetDirectoryFilesRecursive(string path, List<string>? dirFiles)
    {
        if (dirFiles == null)
            Log.Error("dirFiles need init outside this method");
        else
            dirFiles.AddRange(FilesUnder(path));
    }

    public static bool IsSamePath(string a, string b) => Path.GetRelativePath(a, b) == ".";

    /// <summary>Whether the path, with its ".." steps resolved, lies below the folder.</summary>
    public static bool IsInside(string folder, string path)
    {
        if (folder == "" || path == "" || path.Contains('\0'))
            return false;
        var relative = Path.GetRelativePath(folder, path);
        return !Path.IsPathRooted(relative) && relative.Split(Path.DirectorySeparatorChar)[0] is not ("." or "..");
    }

    /// <summary>Writes beside the file and then renames, so that a crash or a power cut leaves the old contents or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents) => DurableFile.Replace(path, contents);

    private static IEnumerable<string> FilesUnder(string folder) =>
        Directory.GetFiles(Path.GetFullPath(folder)).Concat(Directory.GetDirectories(folder).SelectMany(FilesUnder));

    private static void CopyFlat(string? srcPath, string? outPath, Func<string, bool> wanted)
    {
        if (string.IsNullOrEmpty(srcPath) || string.IsNullOrEmpty(outPath))
            return;
        foreach (var file in FilesUnder(srcPath).Where(wanted).ToList())
            File.Copy(file, Path.Combine(outPath, Path.GetFileName(file)), overwrite: true);
    }
}

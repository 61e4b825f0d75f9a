/*
 * Copies directory trees and copies, moves or rewrites single files. CopyDirectory walks the tree
 * itself by recursion, while MoveDirectory makes a logging pass over the top folders and then
 * leaves the move to FileToolkit. CopyBinFile and MoveFile do nothing when the source file is
 * missing, whereas CopyDirectory and CopyFile let the exception reach the caller.
 */
namespace Kestrane;

/// <summary>Copies and moves files and folders, keeping their structure.</summary>
public static class FileUtility
{
    public delegate bool WantToCopyFile(string fileFullPath);

    public delegate string ChangeFileContent(string originalFileContents);

    public static void CopyDirectory(string srcPath, string aimPath, bool wantToOverride, WantToCopyFile? wantToCopyFile = null)
    {
        // The listing is complete before the target folder is made, so a new target inside the
        // source is not listed and copied into itself.
        var entries = new DirectoryInfo(srcPath).GetFileSystemInfos();
        Directory.CreateDirectory(aimPath);
        foreach (var entry in entries)
        {
            var target = Path.Combine(aimPath, entry.Name);
            // Folders bypass the filter, so one whose files are all refused still appears, empty.
            // A null filter accepts every file, because null differs from false.
            if (entry is DirectoryInfo)
                CopyDirectory(entry.FullName, target, wantToOverride, wantToCopyFile);
            else if ((wantToOverride || !File.Exists(target)) && wantToCopyFile?.Invoke(entry.FullName) != false)
                File.Copy(entry.FullName, target, wantToOverride);
        }
    }

    public static void MoveDirectory(string srcPath, string aimPath, bool wantToOverride)
    {
        foreach (var folder in Directory.GetDirectories(srcPath))
        {
            if (!wantToOverride && File.Exists(Path.Combine(aimPath, Path.GetFileName(folder))))
                Log.Error("<<>>>>>>>>>>--------------------" + Path.GetDirectoryName(folder));
        }
        FileToolkit.MoveDirectory(srcPath, aimPath, wantToOverride);
    }

    public static void CopyBinFile(string src, string dest, bool _override)
    {
        if (File.Exists(src) && (_override || !File.Exists(dest)))
            File.Copy(src, dest, _override);
    }

    public static void MoveFile(string src, string dest)
    {
        if (File.Exists(src) && !FileToolkit.IsSamePath(src, dest))
            File.Move(src, dest, overwrite: true);
    }

    public static void CopyFile(string srcPath, string aimPath, ChangeFileContent? changeFileContent = null)
    {
        // The whole text is in memory before the write starts, so both paths may name one file.
        var text = File.ReadAllText(srcPath);
        File.WriteAllText(aimPath, changeFileContent?.Invoke(text) ?? text);
    }

    /// <summary>The way from a folder to a path as URI text: forward slashes and escaped characters.</summary>
    public static string GetRelativePath(string absPath, string curPath) =>
        new System.Uri(curPath + "/.").MakeRelativeUri(new System.Uri(absPath)).ToString();
}

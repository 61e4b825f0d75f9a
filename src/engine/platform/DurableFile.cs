using System.Runtime.InteropServices;

namespace Tessik.Engine;

/// <summary>
/// Replaces files whole, so that a crash or a power cut leaves either the old contents or the new: the new ones are written
/// beside the file, flushed to the disk, and renamed over it, and then the folder's own record of the rename is flushed.
/// </summary>
public static class DurableFile
{
    public const string DraftSuffix = ".tmp";

    /// <summary>Errors of the file system reach the caller, and leave the old file whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var draft = path + DraftSuffix;
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(draft))
                File.Delete(draft);
            throw;
        }
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>What a failed write says to a player: that the disk is full, when it is, or the system's own words.</summary>
    public static string Describe(Exception failure) =>
        failure is IOException && (failure.HResult & 0xFFFF) is NoSpace or DiskFull or HandleDiskFull
            ? "the disk is full"
            : failure.Message;

    // The error number on Unix-like systems, and Windows' two codes, which its exceptions carry in their low bits.
    private const int NoSpace = 28, DiskFull = 112, HandleDiskFull = 39;

    /// <summary>
    /// Makes the names in a folder, new and renamed ones, survive a power cut. Windows keeps them with the file's own flush,
    /// and cannot open a folder for this.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        Sync(handle);
        Close(handle);
    }

    private const int ReadOnly = 0;

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}

/*
 * Unpacks a whole archive to a folder or a single entry to a file, zips a folder, and converts
 * byte arrays to and from zlib data. The folder route goes from UnZipToFolder through Extract to
 * Write for each entry that ArchiveEntry.ReadAll yields, and turns exceptions on the way into a
 * ZS_ERROR result; the async forms only move that call to a pool thread. UnZipEntryToFile shares
 * Write but lets exceptions reach its caller. No state is kept between calls.
 */
using System.Diagnostics;
using System.IO.Compression;
using Kestrane;

namespace Tessik.Game.Network;

/// <summary>Packs and unpacks archives. Unpacking streams entry by entry and never writes outside its folder.</summary>
public static class ZipToolkit
{
    private const int BlockSize = 2048;

    /// <summary>Reports progress and then one end to the handler, and returns whether that end was a success.</summary>
    public static bool UnZipToFolder(string zipFilename, string outPath, UnZipCompletedHandler? handler = null)
    {
        var watch = Stopwatch.StartNew();
        if (!File.Exists(zipFilename))
            return End(
                ZipStatus.ZS_ERROR, "Cannot find file zipFilename", $"the pck file of zipFilename : {zipFilename}, not exist!");

        // The progress callback runs inside this try, so an exception thrown by the handler there
        // also ends the job as ZS_ERROR. Entries written before a failure stay on disk.
        try
        {
            Directory.CreateDirectory(outPath);
            foreach (var entry in ArchiveEntry.ReadAll(zipFilename))
                Extract(entry, outPath, done =>
                    handler?.Invoke(zipFilename, new(ZipStatus.ZS_PROGRESS, entry.Name, outPath, progress: done)));
        }
        catch (Exception e)
        {
            // The decoders raise errors of many kinds on damaged data.
            return End(ZipStatus.ZS_ERROR, "Cannot open file zipFilename", $"{zipFilename}: {e.Message}");
        }
        return End(ZipStatus.ZS_OK, "", $"{zipFilename} {Invariant.Text(watch.Elapsed.TotalSeconds)}");

        bool End(ZipStatus status, string message, string logLine)
        {
            handler?.Invoke(zipFilename, new ZipResult(status, zipFilename, outPath, message));
            Log.Error(logLine);
            return status == ZipStatus.ZS_OK;
        }
    }

    /// <summary>The handler is called on another thread.</summary>
    public static Task<bool> UnZipToFolderAsync(string zipFilename, string outPath, UnZipCompletedHandler? handler) =>
        UnZipToFolderAsync(new ZipFileEntry(zipFilename, outPath, handler));

    public static Task<bool> UnZipToFolderAsync(ZipFileEntry job) =>
        Task.Run(() => UnZipToFolder(job.srcPath, job.outPath, job.handler));

    /// <summary>Writes one entry to the file at <paramref name="outPath"/>. False if there is no such entry.</summary>
    public static bool UnZipEntryToFile(string zipFilename, string zipEntryName, string outPath)
    {
        // The name must match exactly, and the first match wins. The target is the caller's own
        // path, so Extract's folder check plays no part.
        foreach (var entry in ArchiveEntry.ReadAll(zipFilename).Where(entry => entry.Name == zipEntryName))
        {
            Write(entry, outPath, progress: null);
            return true;
        }
        return false;
    }

    public static void ZipFolder(string path, string outFilename)
    {
        using var output = File.Create(outFilename);
        ZipFile.CreateFromDirectory(path, output);
    }

    public static byte[] CompressBytes(byte[] bytes)
    {
        using var output = new MemoryStream();
        // The inner scope disposes the compressor before ToArray, because the last data and the
        // checksum are written on disposal. ToArray still works on the closed stream.
        using (var deflate = new ZLibStream(output, CompressionMode.Compress))
            deflate.Write(bytes);
        return output.ToArray();
    }

    public static byte[] UncompressBytes(byte[] bytes)
    {
        using var output = new MemoryStream();
        using var inflate = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
        inflate.CopyTo(output);
        return output.ToArray();
    }

    private static void Extract(ArchiveEntry entry, string folder, Action<float> progress)
    {
        // Path.Combine drops the folder when the entry's name is rooted, and "../a.txt" climbs out
        // of it, so the combined path is what gets checked. Only a folder entry may resolve to the
        // output folder itself, as "./" does.
        var target = Path.Combine(folder, entry.Name.Replace('\\', '/'));
        if (!FileToolkit.IsInside(folder, target) && !(entry.IsFolder && FileToolkit.IsSamePath(folder, target)))
            throw new InvalidDataException($"The entry \"{entry.Name}\" leaves the folder.");

        if (entry.IsFolder)
            Directory.CreateDirectory(target);
        else
            Write(entry, target, progress);
    }

    private static void Write(ArchiveEntry entry, string path, Action<float>? progress)
    {
        if (entry.Size < 0)
            Log.Info($"the entiry size is : {entry.Size}-1 will not show progress");

        new FileInfo(path).Directory!.Create();
        using var input = entry.Open();
        using var output = File.Create(path);
        var block = new byte[BlockSize];
        // For an entry of 5000 bytes read in full blocks, progress is 0.4096, 0.8192 and 1. A size
        // of 0 or below reports none, which also avoids dividing by zero.
        while (input.Read(block) is > 0 and var count)
        {
            output.Write(block, 0, count);
            if (entry.Size > 0)
                progress?.Invoke((float)output.Position / entry.Size);
        }

        // A negative size means the length is unknown, and then this test cannot fail.
        if (output.Position < entry.Size)
            throw new InvalidDataException($"The entry \"{entry.Name}\" is cut short.");
    }
}

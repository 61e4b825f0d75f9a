namespace Tessik.Game.Network;

/// <summary>An archive to unpack on another thread: where it is, where it goes, and who hears of it.</summary>
public sealed record ZipFileEntry(string srcPath, string outPath, UnZipCompletedHandler? handler)
{
    public string name => Path.GetFileName(srcPath);
    public string fullPath => Path.GetFullPath(srcPath);

    /// <summary>The archive's extension, with its dot.</summary>
    public string type => Path.GetExtension(srcPath);
}

using Kestrane;
using Kestrane.Resource;

namespace Tessik.Game.Network;

/// <summary>
/// Tells a whole file from a partial or damaged one: keeps the flag file of transfers begun, and the promised checksums.
/// </summary>
public sealed class DownloadChecker : Singleton<DownloadChecker>
{
    public const string DOWNLOAD_FLAG_FILE = "downflag1.txt";

    private readonly ResIdxFile _downIdxInfo = new();
    private readonly Dictionary<string, string?> promised = [];

    private static string FlagPath => AppPath.CacheResFolder + DOWNLOAD_FLAG_FILE;

    /// <summary>The flag file is always in the framework's cache folder, whatever the argument.</summary>
    public void InitIdxInfo(string? cachePath = null)
    {
        ResIdxToolkit.CreateNewBlankFile(FlagPath);
        _downIdxInfo.Load(FlagPath);
    }

    public bool Contains(string name) => _downIdxInfo.Contains(name);

    public void AddToPckFile(string fileName)
    {
        if (Contains(fileName))
            return;
        var path = AppPath.CacheResFolder + fileName;
        _downIdxInfo.AddLine(
            fileName, ResIdxLine.ForFile(fileName, File.Exists(path) ? ResIdxToolkit.GetFileChecksum(path) : ""));
        SaveFlagToFile(FlagPath);
    }

    public void RemovePckInFlagFile(string fileName)
    {
        _downIdxInfo.Remove(fileName);
        SaveFlagToFile(FlagPath);
    }

    public bool SaveFlagToFile(string filePath) => _downIdxInfo.Save(filePath);

    public string? GetFileChecksum(string filePath)
    {
        if (File.Exists(filePath))
            return ResIdxToolkit.GetFileChecksum(filePath);
        Log.Error("Get File Check sum, filePath not exist!");
        return null;
    }

    /// <summary>Notes the checksum that the server gave for a file.</summary>
    public void Expect(string fileName, string? checksum) => promised[fileName] = checksum;

    /// <summary>False if an MD5 digest was promised for the file and it has another.</summary>
    public bool IsAsPromised(string filePath) =>
        ResIdxToolkit.Matches(filePath, promised.GetValueOrDefault(Path.GetFileName(filePath)));
}

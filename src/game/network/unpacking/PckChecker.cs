using Kestrane.Resource;
using Tessik.Game.Network;

namespace Kestrane;

/// <summary>Owns the unpacker, merges unpacked packs into the cache, and records under which version each was merged.</summary>
public sealed partial class PckChecker : Singleton<PckChecker>
{
    public const string PCK_FLAG_FILE = SysDef.PCK_INDEX_FILE;
    public const string BASE_ONE = "base1.pck";
    public const string BASE_TWO = "base2.pck";
    public const string PCK_NULLVersion = "-1";

    /// <summary>Written by the unpacker's workers and read on the main thread, so it is its own lock.</summary>
    private readonly ResIdxFile _pckIdxInfo = new();

    public MultiThread7zper ziper { get; } = new();

    /// <summary>The folder that receives downloads. The owner sets it, to <see cref="AppPath.CacheResFolder"/>.</summary>
    public string CacheResFolder { get; set; } = "";

    /// <summary>A read-only folder that is searched second for a pack.</summary>
    public string AssetsResFolder { get; set; } = "";

    private static string FlagPath => AppPath.CacheResFolder + PCK_FLAG_FILE;

    public void InitPckConfigData()
    {
        if (File.Exists(FlagPath))
            Attempt(_pckIdxInfo.Load, "PckFileCheck");
    }

    /// <summary>A pack is current only while the version under which it was merged is.</summary>
    public bool IsLocalPckNeedUpdate(string name)
    {
        lock (_pckIdxInfo)
            return _pckIdxInfo.GetResIdxLine(name)?.checksum != SysDef.version;
    }

    public void UpdatePckFlagFile(string filePath)
    {
        lock (_pckIdxInfo)
            _pckIdxInfo.SetLine(Path.GetFileName(filePath), ResIdxLine.ForFile(filePath, SysDef.version));
        SavePckFile();
    }

    public bool SavePckFlag(string filePath)
    {
        lock (_pckIdxInfo)
            return _pckIdxInfo.Save(filePath);
    }

    public void SavePckFile() => Attempt(SavePckFlag, nameof(PckFileCheckShutdown));

    public void SavePckFlagFile() => SavePckFile();

    public void PckFileCheckShutdown() => SavePckFile();

    /// <summary>Unpacks a fetched pack. After a failure there is nothing to resume, so its stored position goes.</summary>
    internal void Unpack(string pack, string url, Action<object>? done, Action? failed) =>
        ziper.ExecuteUnZip(pack, done, entryName: null, ZipThreadType.ONE, (() => Prefs.Delete(url)) + failed);

    private void Attempt(Func<string, bool> step, string what)
    {
        try
        {
            lock (_pckIdxInfo)
                step(FlagPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"ERROR:PckChecker.{what}, filePath = {FlagPath}");
        }
    }
}

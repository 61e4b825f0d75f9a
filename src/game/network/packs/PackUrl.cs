using System.Diagnostics.CodeAnalysis;
using Kestrane;

namespace Tessik.Game.Network;

/// <summary>The last step of a server's address names a file, a folder and a line in the cache, so it must be harmless.</summary>
internal static class PackUrl
{
    private const string Forbidden = "/\\:,*?\"<>|";

    /// <summary>The cache's own files, which a pack of the same name would overwrite. Some file systems ignore case.</summary>
    private static readonly HashSet<string> Reserved = new(
        [
            SysDef.CONFIG_INDEX_FILE, SysDef.PCK_INDEX_FILE, SysDef.ASSET_MAP_FILE, SysDef.BUNDLE_MAP_FILE,
            SysDef.BUNDLE_MET_FILE, SysDef.BUNDLE_ANIM_FILE, SysDef.BUNDLE_ATLASE_FILE, SysDef.RES_VERSION_FILE,
            DownloadChecker.DOWNLOAD_FLAG_FILE, UnZipperQueueChecker.UNZIP_QUEUE_FLAG_FILE,
        ],
        StringComparer.OrdinalIgnoreCase);

    public static string FileName(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>Whether the address ends in a plain file name, not one of the cache's own. One that fails is logged.</summary>
    public static bool Check([NotNullWhen(true)] string? url) => Check(url, FileName(url ?? ""));

    public static bool Check(string? url, string fileName)
    {
        var plain = fileName is not ("" or [.., '.' or ' '] or [' ', ..])
            && !fileName.Any(c => char.IsControl(c) || Forbidden.Contains(c));
        var isOwn = plain && Reserved.Contains(fileName);
        if (!plain)
            Log.Error("The url format is not right :" + url);
        else if (isOwn)
            Log.Error($"The url names the cache's own {fileName} and is refused: {url}");
        return plain && !isOwn;
    }
}

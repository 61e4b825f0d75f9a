using System.Diagnostics.CodeAnalysis;

namespace Tessik.Game.Network;

/// <summary>The last step of a server's address names a file, a folder and a line in the cache, so it must be harmless.</summary>
internal static class PackUrl
{
    private const string Forbidden = "/\\:,*?\"<>|";

    public static string FileName(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>Whether the address ends in a plain file name. One that does not is logged.</summary>
    public static bool Check([NotNullWhen(true)] string? url) => Check(url, FileName(url ?? ""));

    public static bool Check(string? url, string fileName)
    {
        var plain = fileName is not ("" or [.., '.' or ' '] or [' ', ..])
            && !fileName.Any(c => char.IsControl(c) || Forbidden.Contains(c));
        if (!plain)
            Log.Error("The url format is not right :" + url);
        return plain;
    }
}

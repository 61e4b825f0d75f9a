namespace Tessik.Game.Network;

/// <summary>What a <see cref="ZipResult"/> reports.</summary>
public enum ZipStatus
{
    ZS_OK = 0,
    ZS_PROGRESS = 1,
    ZS_ERROR = 2,
    ZS_CANCEL = 3,
    ZS_INVALID = 4,
}

public delegate void UnZipCompletedHandler(string name, ZipResult result);

/// <summary>A report on an unpacking. The name is the archive's path or, for progress, the entry's name.</summary>
public sealed record ZipResult(ZipStatus zs, string name, string outPath, string message = "", float progress = 0);

namespace Kestrane.Net;

public delegate void DownloadFinishCallback(string name, DownloadStatus status);

public delegate void DownloadProgressCallback(string name, float progress);

/// <summary>How a transfer ended: with its bytes, with an error, or cancelled.</summary>
public sealed record DownloadStatus(int status, byte[]? result = null, DownloadException? error = null)
{
    public const int ST_OK = 0;
    public const int ST_CANCEL = -1;
    public const int ST_ERROR = -2;
}

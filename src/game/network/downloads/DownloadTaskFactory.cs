namespace Kestrane.Net;

/// <summary>Makes the transfers of a <see cref="DownloadMgr"/>.</summary>
public interface DownloadTaskFactory
{
    DownloadTask CreateTask();
}

public sealed class HttpDowloadTaskFactory : DownloadTaskFactory
{
    public DownloadTask CreateTask() => new HttpDownloadTask();
}

public sealed class WWWDowloadTaskFactory : DownloadTaskFactory
{
    public DownloadTask CreateTask() => new WWWDownloadTask();
}

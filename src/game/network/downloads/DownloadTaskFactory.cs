namespace Kestrane.Net;

/// <summary>Makes the transfers of a <see cref="DownloadMgr"/>.</summary>
public interface DownloadTaskFactory
{
    DownloadTask CreateTask();
}

/// <summary>Makes transfers that are driven by notifications.</summary>
public sealed class HttpDowloadTaskFactory : DownloadTaskFactory
{
    public DownloadTask CreateTask() => new HttpDownloadTask();
}

/// <summary>Makes transfers that are polled.</summary>
public sealed class WWWDowloadTaskFactory : DownloadTaskFactory
{
    public DownloadTask CreateTask() => new WWWDownloadTask();
}

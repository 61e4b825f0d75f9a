/*
 * Starts a single HTTP transfer that needs no update loop, and returns its task so the caller can
 * release it.
 */
namespace Kestrane.Net;

/// <summary>Fetches one whole address without a manager.</summary>
public static class SimpleDownloader
{
    public static HttpDownloadTask? Download(string? url, DownloadFinishCallback? cb)
    {
        if (string.IsNullOrEmpty(url) || cb == null)
        {
            Log.Warning(string.IsNullOrEmpty(url) ? "url is invalid: " : "cb is invalid");
            return null;
        }

        // RemoteUrl stays empty, so the name serves as the address and is what the callback
        // receives.
        var task = new HttpDownloadTask { ResName = url, RetryCount = DownloadMgr.DefaultRetryCount };
        task.AddListener(cb);
        task.Start();
        return task;
    }
}

/*
 * Each Update reads the current WebFetch and reports progress, finishes, or replaces the fetch
 * with a new one after an error.
 */
namespace Kestrane.Net;

/// <summary>A transfer that is polled by its manager's update. Once released it reports nothing.</summary>
public sealed class WWWDownloadTask : DownloadTask
{
    private WebFetch? www;

    public override void Start() => www = WebFetch.Get(Address);

    public override void Update()
    {
        if (www is not { } request || IsEnding)
            return;
        if (request.Error == null)
        {
            FireProgressEvent(Progress = request.Progress);
            if (request.IsDone)
                FireFinishEvent(new DownloadStatus(DownloadStatus.ST_OK, request.Bytes));
        }
        else if (MayRetry())
            Start();
        else
            FireFinishEvent(new DownloadStatus(DownloadStatus.ST_ERROR, error: new(request.Error)));
    }

    /// <summary>
    /// Clearing the field makes a later Update return at once, as when a callback retires this task
    /// while the manager walks its copied list.
    /// </summary>
    public override void Release()
    {
        www?.Dispose();
        www = null;
    }
}

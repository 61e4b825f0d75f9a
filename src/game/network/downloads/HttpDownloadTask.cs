/*
 * Fetches a file through one HttpCall whose callbacks do the work, so the inherited empty Update
 * is enough. OnCompleted either sends the same call again or fires the finish event.
 */
namespace Kestrane.Net;

/// <summary>A transfer driven by the HTTP client's notifications. Its progress is polled, not reported.</summary>
public sealed class HttpDownloadTask : DownloadTask
{
    private HttpCall? client;

    public override void Start()
    {
        Log.Info("DEBUG:HttpDownloadTask.Start, start " + Address);
        client = new HttpCall(HttpMethod.Get, Address) { Answered = OnCompleted, Progressed = OnProgress };
        client.Send();
    }

    /// <summary>A transfer still in flight then ends as cancelled.</summary>
    public override void Release() => client?.Abort();

    private void OnProgress(HttpCall call, long received, long expected)
    {
        // Integer division gives whole percents: 512 of 2048 bytes is 25, stored as 0.25. An
        // unknown or zero size counts as 0, which avoids dividing by zero.
        var percent = expected > 0 ? received * 100 / expected : 0;
        Log.Info("DEBUG:HttpDownloadTask.OnProgress, progress = " + percent);
        Progress = percent / 100f;
    }

    private void OnCompleted(HttpCall call)
    {
        Log.Info("DEBUG:HttpDownloadTask.OnCompleted, download file " + Address);
        // Tested before the retry branch, so a cancelled call is not sent again.
        if (call.State == HttpCallState.Aborted)
            FireFinishEvent(new DownloadStatus(DownloadStatus.ST_CANCEL));
        else if (call.Reply is { IsSuccess: true } reply)
            FireFinishEvent(new DownloadStatus(DownloadStatus.ST_OK, reply.Body));
        else if (MayRetry())
            call.Send();
        else
        {
            // Reached with RetryCount 3 after the fourth failed attempt. A failure reply may come
            // without an error, so its status and reason stand in.
            var cause = call.Error ?? new HttpRequestException($"{call.Reply?.Status} {call.Reply?.Reason}");
            FireFinishEvent(new DownloadStatus(DownloadStatus.ST_ERROR, error: new("Http Download Task Exception", cause)));
        }
    }
}

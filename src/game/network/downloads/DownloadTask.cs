namespace Kestrane.Net;

/// <summary>One transfer of a whole file into memory, with retries. A task is used once.</summary>
public abstract class DownloadTask
{
    private DownloadFinishCallback? finishEvent;
    private DownloadProgressCallback? progressEvent;
    private int retry;

    public int RetryCount { get; set; }

    /// <summary>The server's address. Without one, the name is the whole address.</summary>
    public string RemoteUrl { get; set; } = "";

    public string ResName { get; set; } = "";
    public virtual float Progress { get; protected set; }

    /// <summary>True once the finish callbacks have run.</summary>
    public virtual bool IsDone { get; protected set; }

    /// <summary>True from the first finish callback on; a listener added from then on would never be called.</summary>
    public bool IsEnding { get; private set; }

    protected string Address => RemoteUrl == "" ? ResName : $"{RemoteUrl}/{ResName}";

    public virtual void Start() { }

    public virtual void Update() { }

    public virtual void Release() { }

    public void AddListener(DownloadFinishCallback? callback) => finishEvent += callback;

    public void AddListener(DownloadProgressCallback? callback) => progressEvent += callback;

    public void RemoveListener(DownloadFinishCallback? callback) => finishEvent -= callback;

    public void RemoveListener(DownloadProgressCallback? callback) => progressEvent -= callback;

    public void FireProgressEvent(float progress) => progressEvent?.Invoke(ResName, progress);

    public void FireFinishEvent(DownloadStatus st)
    {
        IsEnding = true;
        try
        {
            finishEvent?.Invoke(ResName, st);
        }
        finally
        {
            IsDone = true;
        }
    }

    /// <summary>Uses up one retry, if any is left.</summary>
    protected bool MayRetry() => retry++ < RetryCount;
}

/*
 * Runs named downloads up to a limit and queues the rest. Download finds or makes the task for a
 * name: with a slot free it enters downloadMap and starts, otherwise it goes into waitMap, so a
 * name is in one map at a time. Update first moves waiting tasks into free slots, then retires
 * finished tasks and polls those still running. Start has to come before the first request,
 * because it supplies the factory, the limit and the retry count.
 */
namespace Kestrane.Net;

/// <summary>
/// Fetches named files into memory, a few at a time; requests for one name share a transfer.
/// Its owner starts it once and updates it every frame.
/// </summary>
public sealed class DownloadMgr
{
    internal const int DefaultRetryCount = 3;
    private const int DefaultTaskLimit = 4;

    private readonly OrderedDictionary<string, DownloadTask> downloadMap = [];
    private readonly OrderedDictionary<string, DownloadTask> waitMap = [];
    private DownloadTaskFactory? factory;
    private int taskLimit;
    private int downloadRetryCount;

    public string Server { get; set; } = "";

    /// <summary>
    /// A null config changes nothing, so a manager that was never started still has no factory and
    /// AddTask throws on the first request.
    /// </summary>
    public void Start(DownloadMgrConfig? conf)
    {
        if (conf == null)
        {
            Log.Error("download config is null");
            return;
        }

        factory = conf.fact
            ?? (conf.type == DownloadTaskType.HttpDownload ? new HttpDowloadTaskFactory() : new WWWDowloadTaskFactory());
        taskLimit = conf.task_limit > 0 ? conf.task_limit : DefaultTaskLimit;
        downloadRetryCount = conf.download_retry_count > 0 ? conf.download_retry_count : DefaultRetryCount;
        Server = Platform.Kind switch
        {
            PlatformKind.IOS => conf.iphone_res_server_url,
            PlatformKind.Android => conf.android_res_server_url,
            _ => conf.mac_res_server_url,
        };
    }

    public void Download(string? name, DownloadFinishCallback? func) => Download(name, Server, func, progressFunc: null);

    /// <summary>A request that joins a transfer under way keeps that transfer's server.</summary>
    public void Download(string? name, string remoteUrl, DownloadFinishCallback? func, DownloadProgressCallback? progressFunc)
    {
        if (string.IsNullOrEmpty(name))
            return;
        // A finished task stays in the map until the next update. Retiring it here lets a finish
        // callback ask for the same name again and get a new transfer.
        if (downloadMap.GetValueOrDefault(name) is { IsEnding: true } ended)
            Retire(ended);

        var task = downloadMap.GetValueOrDefault(name) ?? waitMap.GetValueOrDefault(name) ?? AddTask(name, remoteUrl);
        task.AddListener(func);
        task.AddListener(progressFunc);
    }

    /// <summary>0 unless the transfer is running.</summary>
    public float GetProgress(string? name) => downloadMap.GetValueOrDefault(name ?? "")?.Progress ?? 0;

    public void Update()
    {
        UpdateWaitMap();
        UpdateDownloadMap();
    }

    public void UpdateWaitMap()
    {
        while (waitMap.Count > 0 && downloadMap.Count < taskLimit)
        {
            // The map keeps insertion order, so entry 0 has waited longest.
            var next = waitMap.GetAt(0).Value;
            waitMap.RemoveAt(0);
            AddDownloadTask(next);
        }
    }

    public void UpdateDownloadMap()
    {
        // Both passes walk a copy, because Retire and callbacks that call Download change the map.
        // A task that ends while being polled is retired one frame later, and its slot is refilled
        // from the queue in the frame after that.
        downloadMap.Values.Where(task => task.IsDone).ToList().ForEach(Retire);
        downloadMap.Values.ToList().ForEach(task => task.Update());
    }

    /// <summary>Releases the running transfers. Waiting ones are dropped and never report.</summary>
    public void Shutdown()
    {
        downloadMap.Values.ToList().ForEach(Retire);
        waitMap.Clear();
    }

    private DownloadTask AddTask(string name, string remoteUrl)
    {
        // The task keeps the address it is given here, so changing Server later does not redirect
        // a waiting task.
        var task = factory?.CreateTask() ?? throw new InvalidOperationException("The download manager has not been started.");
        (task.ResName, task.RemoteUrl, task.RetryCount) = (name, remoteUrl, downloadRetryCount);
        if (downloadMap.Count < taskLimit)
            AddDownloadTask(task);
        else
            AddWaitTask(task);
        return task;
    }

    private void AddWaitTask(DownloadTask task) => waitMap.Add(task.ResName, task);

    private void AddDownloadTask(DownloadTask task)
    {
        downloadMap.Add(task.ResName, task);
        task.Start();
    }

    private void Retire(DownloadTask task)
    {
        task.Release();
        downloadMap.Remove(task.ResName);
    }
}

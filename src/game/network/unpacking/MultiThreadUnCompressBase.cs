using Kestrane;
using Kestrane.Resource;

namespace Tessik.Game.Network;

/// <summary>
/// Schedules the unpacking of packs, in queue order, on the thread pool. Its tables belong to the main thread:
/// workers report through the event bus, which the owner must drain.
/// </summary>
public abstract partial class MultiThreadUnCompressBase
{
    /// <summary>Every job that has not ended, running ones included, in order of arrival.</summary>
    private readonly List<UnZipPckInfo> _unZipWaitingQueue = [];

    private readonly HashSet<UnZipPckInfo> _unZippingSet = [];

    public abstract UnZipType UnZipType { get; }

    /// <summary>Must come before the first job, whose end would otherwise go unheard.</summary>
    public virtual void Init()
    {
        Listen(EventKey.UnZipEnded, OnZipCompleted);
        Listen(EventKey.UnZipProgress, OnMultiThreadUnZipProgress);
    }

    public void ExecuteUnZip(string? fileName, string? entryName, ZipThreadType threadType, Action<object>? callback) =>
        ExecuteUnZip(fileName, callback, entryName, threadType);

    /// <summary>
    /// Queues a job, if a file is named, and starts the job whose turn it is. A second job for a pack is refused.
    /// </summary>
    public void ExecuteUnZip(string? fileName, Action<object>? callback, string? entryName, ZipThreadType threadType,
        Action? failed = null)
    {
        if (_unZipWaitingQueue.Any(job => job.pckName == fileName))
        {
            Log.Error("Duplicate unzip file name = " + fileName);
            return;
        }

        if (!string.IsNullOrEmpty(fileName))
            _unZipWaitingQueue.Add(new UnZipPckInfo(fileName, entryName, threadType) { Completed = callback, Failed = failed });
        StartNext();
    }

    /// <summary>Takes a pack out of the queue order, so that those behind it do not wait for it.</summary>
    /// <param name="report">Runs before the next job starts, and so may still give that job up.</param>
    public void Withdraw(string fileName, Action? report = null)
    {
        UnZipperQueueChecker.Get().RemoveQueueFlag(fileName);
        try
        {
            report?.Invoke();
        }
        finally
        {
            StartNext();
        }
    }

    /// <summary>Ends the pack's job as failed, unless it is running. The pack stays in the cache.</summary>
    public void GiveUp(string fileName)
    {
        var job = _unZipWaitingQueue.Except(_unZippingSet).FirstOrDefault(each => Path.GetFileName(each.pckName) == fileName);
        if (job != null)
            End(job, job.Failed);
    }

    public int ChooseThreadCount() => _unZipWaitingQueue.Any(job => job.zipThreadType == ZipThreadType.ONE) ? 1 : 2;

    /// <summary>The first job whose turn has come, which may be one that is running already.</summary>
    public UnZipPckInfo? FindFreeZipFile() => _unZippingSet.Count < ChooseThreadCount()
        ? _unZipWaitingQueue.Find(job => UnZipperQueueChecker.Get().CheckUnzip(job.pckName))
        : null;

    public void OnZipCompleted(Event e)
    {
        if (e is not OTA_UnZiper.UnZipCompleteEvent ended || !_unZippingSet.Remove(ended.fileName))
            return;
        var job = ended.fileName;
        End(job, ended.Succeeded ? () => ReportSuccess(job) : job.Failed);
    }

    /// <summary>Keeps the event's name registered; a loading screen adds a handler of its own.</summary>
    public void OnMultiThreadUnZipProgress(Event e) { }

    private void End(UnZipPckInfo job, Action? report)
    {
        _unZipWaitingQueue.Remove(job);
        Withdraw(Path.GetFileName(job.pckName), report);
    }

    private static void ReportSuccess(UnZipPckInfo job)
    {
        ResMgr.Get().ReloadResIdx();
        job.Completed?.Invoke(job);
    }

    private void StartNext()
    {
        if (FindFreeZipFile() is not { } job)
            Log.Info("freePckInfo is zero to uncompress");
        else if (_unZippingSet.Add(job))
        {
            job.startTime = Clock.Now;
            System.Threading.ThreadPool.QueueUserWorkItem(UnZipThreadFunc!, job);
        }
    }

    private static void Listen(string name, Kestrane.EventHandler handler)
    {
        EventMgr.Get().UnRegisterHandler(name, handler);
        EventMgr.Get().RegisterHandler(name, handler);
    }
}

/*
 * Works through DownloadFiles as a queue. StartUpdate sets the counts and starts the first
 * address; OnDownloadFinish stores the result, advances the count, drops the head, and then starts
 * the next file or calls the update handler. The counts and the list must advance together,
 * because the counts decide whether to go on while the list's head decides what to fetch. The
 * downloader, CacheFolder and the handlers should be set before StartUpdate.
 */
using Kestrane.Net;
using Tessik.Game.Network;

namespace Kestrane.Resource;

/// <summary>
/// Fetches a list of addresses into a folder, one after another, through a download manager that its owner starts and updates.
/// It stops at a file that fails; <see cref="ReStartUpdate"/> goes on from there.
/// </summary>
public sealed partial class ResUpdateMgr : Singleton<ResUpdateMgr>
{
    private readonly Dictionary<string, string> dicResMap = [];
    private CompletedUpdateHandler? completedUpdaeHandler;
    private CompletedDownloadHandler? completedDownloadHandler;
    private ErrorDownloadHandler? errorDownloadHandler;
    private ProgressHandler? progressHandler;

    public delegate void CompletedUpdateHandler();

    public delegate void CompletedDownloadHandler(string name);

    public delegate void ErrorDownloadHandler(string name, DownloadException error);

    public delegate void ProgressHandler(string name, float progress);

    public string Name { get; set; } = "";
    public string CacheFolder { get; set; } = "";
    public DownloadMgr? downloader { get; set; }

    /// <summary>The addresses still to fetch; the first is the one being fetched.</summary>
    public List<string> DownloadFiles { get; } = [];

    public string CurrentFilename => DownloadFiles is [var url, ..] ? PackUrl.FileName(url) : "";
    public int totalDownloadCount { get; private set; }
    public int completedDownloadCount { get; private set; }
    public int currentDownloadIndex { get; private set; }

    // Not tracked: follow an update through the handlers and the counts.
    public bool isDownloadFinish => false;
    public bool isUpdating => false;
    public double rate => 0;

    public void SetCompleteUpdateHandler(CompletedUpdateHandler? handler) => completedUpdaeHandler = handler;

    public void SetCompleteDownloadHandler(CompletedDownloadHandler? handler) => completedDownloadHandler = handler;

    public void SetErrorDownloadHandler(ErrorDownloadHandler? handler) => errorDownloadHandler = handler;

    public void SetProgressHandler(ProgressHandler? handler) => progressHandler = handler;

    public void AddDownloadRes(string? uri)
    {
        // An address that is empty or fails the check is left out, and the caller is not told; a
        // repeated one is queued again.
        if (!string.IsNullOrEmpty(uri) && PackUrl.Check(uri))
            DownloadFiles.Add(uri);
    }

    public void AddDownloadRes(string[]? uriArray) => Array.ForEach(uriArray ?? [], AddDownloadRes);

    public bool IsNeedUpdate() => DownloadFiles.Count > 0;

    public bool CheckUpdate() => true;

    /// <summary>
    /// Compares counts, not the list: an address added while an update runs is not in the total
    /// that StartUpdate took.
    /// </summary>
    public bool HasDownloadNext() => completedDownloadCount < totalDownloadCount;

    public float GetProgress() => downloader?.GetProgress(CurrentFilename) ?? 0;

    public void StartUpdate()
    {
        (completedDownloadCount, currentDownloadIndex, totalDownloadCount) = (0, 0, DownloadFiles.Count);
        // With an empty list nothing starts, and the update handler is not called either.
        ReStartUpdate();
    }

    public void ReStartUpdate()
    {
        if (HasDownloadNext())
            StartDownloadNext();
    }

    public void StartDownloadNext()
    {
        currentDownloadIndex = completedDownloadCount;
        var url = new Uri(DownloadFiles[0]);
        // The path "/a/b/p.zip" is cut before its last slash to "/a/b"; the manager gets the file
        // name separately.
        var folder = $"{url.Scheme}://{url.HostAndPort}{url.Path[..url.Path.LastIndexOf('/')]}";
        var manager = downloader ?? throw new InvalidOperationException("The updater has been given no download manager.");
        manager.Download(CurrentFilename, folder, OnDownloadFinish, OnProgress);
    }

    public void RemoveDownloadedUri()
    {
        if (IsNeedUpdate())
            DownloadFiles.RemoveAt(0);
    }

    public void CompleteDownloadUri(string name)
    {
        completedDownloadCount++;
        completedDownloadHandler?.Invoke(name);
    }

    /// <summary>There is nothing to clear between updates.</summary>
    public void ClearUpdate() { }

    private void OnProgress(string name, float progress) => progressHandler?.Invoke(name, progress);

    private void OnDownloadFinish(string name, DownloadStatus download)
    {
        if (download.error != null)
            errorDownloadHandler?.Invoke(name, download.error);
        // Without a result the counts and the list's head stay as they are, so ReStartUpdate
        // fetches the same file again.
        if (download.result == null)
            return;

        // The file is in place before its handler runs, and the address is removed only
        // afterwards, so CurrentFilename still names this file inside the handler. With two files,
        // 1 < 2 starts the second, and 2 < 2 fails and ends the update.
        FileToolkit.Replace(Path.Combine(CacheFolder, name), download.result);
        CompleteDownloadUri(name);
        RemoveDownloadedUri();
        if (HasDownloadNext())
            StartDownloadNext();
        else
            completedUpdaeHandler?.Invoke();
    }
}

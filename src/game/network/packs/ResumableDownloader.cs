using Kestrane;
using Kestrane.Resource;

namespace Tessik.Game.Network;

/// <summary>
/// Fetches packs into the cache and hands them to the unpacker. Resumable kinds go in ranges whose position outlasts a
/// restart; plain kinds stream the whole file.
/// </summary>
public partial class ResumableDownloader
{
    private const int _cacheSize = 1024 * 1024;
    private const float RetryDelay = 0.3f;

    private readonly Dictionary<string, DownloadingFileInfo> _DownloadInfoDict = [];
    private readonly HashSet<HttpCall> _retryRequestSet = [];

    /// <summary>
    /// Failed requests of the loading-view kinds. They wait for the application's <see cref="ResumeRetryRequest"/>.
    /// </summary>
    public IReadOnlyCollection<HttpCall> RetryRequests => [.. _retryRequestSet];

    public bool IsShowRetryConfirmDialog => _retryRequestSet.Count > 0;

    /// <summary>The latest progress of a plain transfer with a loading view, which sends no event.</summary>
    public HttpDownloadingProgressInfo? PlainProgress { get; private set; }

    /// <param name="action">Called once the pack is unpacked and merged.</param>
    /// <param name="failed">Called instead if the transfer or the unpacking fails for good.</param>
    public void Request(string fileName, string url, int version, Action<object>? action, OTADownloaderType type,
        Action? failed = null)
    {
        if (!PackUrl.Check(url, fileName))
        {
            failed?.Invoke();
            return;
        }

        var isNew = _DownloadInfoDict.TryAdd(fileName, new DownloadingFileInfo(fileName, url, version, type));
        var file = _DownloadInfoDict[fileName];
        file.Completed += action;
        file.Failed += failed;
        if (!isNew)
            return;
        DownloadChecker.Get().AddToPckFile(fileName);
        Begin(file);
    }

    /// <summary>Stops every transfer for a pause, or takes them up again after it.</summary>
    public virtual void OnApplicationResume(bool isPause)
    {
        if (isPause)
            AboutDownload();
        else
            ResumeDownload();
    }

    public bool IsInFlight(string fileName) => _DownloadInfoDict.ContainsKey(fileName);

    /// <summary>Ends a transfer as failed. What it has fetched stays, for a later request to resume.</summary>
    public void GiveUp(string fileName)
    {
        if (_DownloadInfoDict.TryGetValue(fileName, out var file))
            Fail(file);
    }

    /// <summary>Takes up the transfer of a failed request: from its stored position or, for a plain kind, from nothing.</summary>
    public void ResumeRetryRequest(HttpCall request)
    {
        if (FileOf(request) is { } file)
            Begin(file);
    }

    private void AboutDownload() => _DownloadInfoDict.Values.ToList().ForEach(Stop);

    private void ResumeDownload() => _DownloadInfoDict.Values.ToList().ForEach(Begin);

    private bool IsShowLoadView(HttpCall request) => FileOf(request) is { downloadType.HasLoadingView: true };

    private DownloadingFileInfo? FileOf(HttpCall request) =>
        _DownloadInfoDict.Values.FirstOrDefault(file => file.request == request);

    private void Begin(DownloadingFileInfo file)
    {
        if (!file.downloadType.IsResumable)
        {
            File.Delete(file.savePath);
            Send(file, new HttpCall(HttpMethod.Get, file.url) { FragmentSize = _cacheSize }, OnNormalDownload);
        }
        else if (file.Offset > 0)
            SendRange(file, HttpMethod.Get, file.Offset + 1L, OnResumeDownload);
        else
            SendRange(file, HttpMethod.Head, 0, OnResumeDownload);
    }

    private void Stop(DownloadingFileInfo file)
    {
        if (file.request is not { } request)
            return;
        request.Abort();
        _retryRequestSet.Remove(request);
        file.request = null;
    }

    private void Send(DownloadingFileInfo file, HttpCall request, Action<DownloadingFileInfo, HttpReply> onReply)
    {
        Stop(file);
        file.request = request;
        request.Progressed = OnDownloadProgress;
        request.Answered = _ =>
        {
            if (CheckResultStatus(file, request) is { } reply)
                onReply(file, reply);
        };
        request.Send();
    }

    /// <summary>The reply, if it is one to work with.</summary>
    private HttpReply? CheckResultStatus(DownloadingFileInfo file, HttpCall request)
    {
        if (request.Reply is { Status: NotFound })
            OnErrorInterrupt(file, NotFound);
        else if (request.Reply is { } reply)
            return reply;
        else if (request.State != HttpCallState.Aborted)
        {
            Log.Error(HttpFailure.Describe(request));
            FrameTasks.Run(ShowRetryConfirmDialog(request));
        }
        return null;
    }

    private IEnumerator<Wait> ShowRetryConfirmDialog(HttpCall request)
    {
        yield return Wait.Seconds(RetryDelay);
        if (IsShowLoadView(request))
            _retryRequestSet.Add(request);
        else
            ResumeRetryRequest(request);
    }

    private void OnErrorInterrupt(DownloadingFileInfo file, int code)
    {
        KDebug.LogError($"Download Error Happen! Interrupt file : {file.url}Code : {code}");
        Fail(file);
    }

    private void OnCompletedDownload(DownloadingFileInfo file)
    {
        if (!DownloadChecker.Get().IsAsPromised(file.savePath))
        {
            Log.Error($"{file.fileName} does not match its checksum and is discarded.");
            File.Delete(file.savePath);
            Prefs.Delete(file.url);
            Fail(file);
            return;
        }

        ClearDownloadFinish(file, keepFlag: false);
        if (ResIdxToolkit.IsPack(file.fileName))
            PckChecker.Get().Unpack(file.fileName, file.url, file.Completed, file.Failed);
        else
        {
            Log.Error("Not support uncompress bundles(.pck) now!");
            ReportFailure(file);
        }
    }

    /// <summary>A partial file keeps its flag line, so that a later run resumes it and does not take it for whole.</summary>
    private void Fail(DownloadingFileInfo file)
    {
        ClearDownloadFinish(file, keepFlag: File.Exists(file.savePath));
        ReportFailure(file);
    }

    private static void ReportFailure(DownloadingFileInfo file) => PckChecker.Get().ziper.Withdraw(file.fileName, file.Failed);

    private void ClearDownloadFinish(DownloadingFileInfo file, bool keepFlag)
    {
        Stop(file);
        _DownloadInfoDict.Remove(file.fileName);
        if (!keepFlag)
            DownloadChecker.Get().RemovePckInFlagFile(file.fileName);
    }
}

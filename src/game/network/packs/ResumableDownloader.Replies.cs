using Kestrane;

namespace Tessik.Game.Network;

public partial class ResumableDownloader
{
    private const int Ok = 200;
    private const int PartialContent = 206;
    private const int NotFound = 404;
    private const int RangeNotSatisfiable = 416;

    private readonly DownloaderEvent _downloaderEvent = new();

    private void OnNormalDownload(DownloadingFileInfo file, HttpReply reply)
    {
        if (!reply.IsSuccess)
        {
            OnErrorInterrupt(file, reply.Status);
            return;
        }
        File.AppendAllBytes(file.savePath, reply.Body);
        if (reply.IsComplete)
            OnCompletedDownload(file);
    }

    /// <summary>Both ends of a range are included, so each asks for one byte more than a mebibyte.</summary>
    private void SendRange(
        DownloadingFileInfo file, HttpMethod method, long start, Action<DownloadingFileInfo, HttpReply> onReply) =>
        Send(file, new HttpCall(method, file.url) { Range = (start, start + _cacheSize) }, onReply);

    /// <summary>The first reply of a resumable transfer. With a server that serves no ranges, the file stays in flight.</summary>
    private void OnResumeDownload(DownloadingFileInfo file, HttpReply reply)
    {
        if (reply.Status == Ok)
            Log.Error("Partial content doesn't supported by theserver, content can be downloaded as a whole.");
        else if (reply.Status == RangeNotSatisfiable && file.Offset > 0)
        {
            DeleteRetryRequest(file);
            Log.Error("Requested range not satisfiable");
        }
        else if (reply.Header("accept-ranges") == "none")
            Log.Error("Server doesn't supports the 'Range' header! The file can't be downloaded in parts.");
        else if (reply.Status == PartialContent)
            ResumeDownloadCallback(file, reply);
        else
            OnErrorInterrupt(file, reply.Status);
    }

    private void ResumeDownloadCallback(DownloadingFileInfo file, HttpReply reply)
    {
        if (RangeAsked(file.request!, reply) is not var (first, last, total))
        {
            OnErrorInterrupt(file, reply.Status);
            Log.Error(
                $"No {(reply.Header("Content-Range") == null ? "" : "valid ")}'Content-Range' header returned from the server!");
        }
        else if (file.request!.Method == HttpMethod.Head)
            SendRange(file, HttpMethod.Get, 0, ResumeDownloadCallback);
        else if (!WriteAt(file.savePath, first, reply.Body))
            DeleteRetryRequest(file);
        else
        {
            file.Offset = (int)last;
            if (last + 1 == total)
                OnCompletedDownload(file);
            else
                SendRange(file, HttpMethod.Get, last + 1, ResumeDownloadCallback);
        }
    }

    /// <summary>Throws away what was fetched so far and starts again from the first byte.</summary>
    private void DeleteRetryRequest(DownloadingFileInfo file)
    {
        file.Offset = 0;
        File.Delete(file.savePath);
        SendRange(file, HttpMethod.Get, 0, OnResumeDownload);
    }

    private void OnDownloadProgress(HttpCall request, long downloaded, long length)
    {
        if (!IsShowLoadView(request))
            return;
        if (request.Reply == null)
            KDebug.LogError("request is null!");
        else if (request.Range == null)
            PlainProgress = new HttpDownloadingProgressInfo(request, length > 0 ? (float)downloaded / length : 0);
        else if (request.Reply.Range is var (first, _, total))
            SendProgress(first + downloaded, total);
    }

    private void SendProgress(long held, long total)
    {
        _downloaderEvent.mCurrentSize = (int)held;
        _downloaderEvent.mTotalSize = (int)total;
        _downloaderEvent.progress = (float)held / total;
        EventMgr.Get().SendEvent(_downloaderEvent);
    }

    /// <summary>The reply's range, if it starts where the request asked and the body fills it.</summary>
    private static (long First, long Last, long Total)? RangeAsked(HttpCall request, HttpReply reply) =>
        reply is { Status: PartialContent, Range: { } range }
        && range.First == request.Range?.First
        && (request.Method == HttpMethod.Head || reply.Body.Length == range.Last - range.First + 1)
            ? range
            : null;

    /// <summary>Cuts off what a run wrote without recording its offset. False if the file has lost bytes before that.</summary>
    private static bool WriteAt(string path, long position, byte[] bytes)
    {
        using var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.Write);
        if (file.Length < position)
            return false;
        file.SetLength(position);
        file.Position = position;
        file.Write(bytes);
        return true;
    }
}

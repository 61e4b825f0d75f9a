using Kestrane.Net;

namespace Kestrane.Resource;

// Fills the file table from the indexes of cache, package and server. An index that repeats a name raises an error.
public sealed partial class ResLoader
{
    private readonly Dictionary<string, string> streamMD5 = [];
    private readonly Dictionary<string, string> serverMD5 = [];

    public void LoadCacheIndex()
    {
        if (!File.Exists(InCache(confIdxFile)))
        {
            Log.Error("cache index file do not exists");
            return;
        }

        // Here alone the flag must be written in lower case.
        foreach (var line in Entries(File.ReadLines(InCache(confIdxFile)), StringComparison.Ordinal))
        {
            var cached = Util.isMobilePlatform() || File.Exists(InCache(line.name));
            fsDic.Add(line.name, new FileStatus(line, cached ? Storage.Cache : Storage.Stream));
        }
    }

    public void LoadStreamAssetIndex()
    {
        var path = InPackage("base/bundles/" + confIdxFile);
        if (File.Exists(path))
            Offer(File.ReadLines(path), Storage.Stream, streamMD5);
        else
            Log.Info("stream asset index file do not exists, path = " + path);
    }

    /// <summary>The finish callback to give to <see cref="Downloader"/> with a request for the server's index.</summary>
    public void OnDownloadIndexFinish(string name, DownloadStatus download)
    {
        switch (download.status)
        {
            case DownloadStatus.ST_ERROR:
                Log.Error("download index failed");
                Status = ResLoaderStatus.ST_ERROR_DOWNLOAD_INDEX_FAILED;
                break;
            case DownloadStatus.ST_CANCEL:
                Log.Error("download index cancelled");
                Status = ResLoaderStatus.ST_ERROR_DOWNLOAD_INDEX_CANCELLED;
                break;
            case DownloadStatus.ST_OK:
                Log.Info("download index finished");
                Offer(Encoding.GetString(download.result!).TrimStart('\uFEFF').Split('\n'), Storage.Server, serverMD5);
                Status = ResLoaderStatus.ST_READY;
                break;
        }
    }

    /// <summary>Writes every known file, fetched or not. A locator that was never started has no index to write.</summary>
    public void SaveLocalIndexFile()
    {
        if (CacheFolder == "")
            return;
        var index = new ResIdxFile();
        foreach (var (name, file) in fsDic)
            index.AddLine(name, file.Line);
        Directory.CreateDirectory(CacheFolder);
        index.Save(InCache(confIdxFile));
    }

    /// <summary>A file that is new, or whose checksum differs from the known one, will be fetched from that source.</summary>
    private void Offer(IEnumerable<string> index, Storage source, Dictionary<string, string> checksums)
    {
        foreach (var line in Entries(index, StringComparison.OrdinalIgnoreCase))
        {
            if (!fsDic.TryGetValue(line.name, out var known))
                fsDic.Add(line.name, new FileStatus(line, source));
            else if (known.Line.checksum != line.checksum)
                (known.Line.compressed, known.Storage) = (line.compressed, source);
            checksums.Add(line.name, line.checksum);
        }
    }

    /// <summary>Names come from packs and servers, so any that lead out of the folders are skipped.</summary>
    private IEnumerable<ResIdxLine> Entries(IEnumerable<string> index, StringComparison flagCase)
    {
        foreach (var line in index.Select(text => ResIdxLine.From(text, flagCase)).OfType<ResIdxLine>())
        {
            if (FileToolkit.IsInside(CacheFolder, InCache(line.name)) && FileToolkit.IsInside(LocalResUrl, InPackage(line.name)))
                yield return line;
            else
                Log.Warning("index line skipped, its name leaves the resource folder: " + line.name);
        }
    }
}

using Kestrane;

namespace Tessik.Game.Network;

/// <summary>One file in flight, and who waits for it.</summary>
public sealed class DownloadingFileInfo(string fileName, string url, int version, OTADownloaderType downloadType)
{
    public string fileName { get; } = fileName;
    public string url { get; } = url;
    public int version { get; } = version;
    public OTADownloaderType downloadType { get; } = downloadType;
    public string savePath { get; } = Path.Combine(PckChecker.Get().CacheResFolder, fileName);
    public DateTime startTime { get; } = Clock.Now;
    public HttpCall? request { get; internal set; }

    /// <summary>The position of the last byte written, kept across runs under the address; 0 if nothing is stored.</summary>
    internal int Offset
    {
        get => Prefs.GetInt(url);
        set => Prefs.SetInt(url, value);
    }

    internal Action<object>? Completed { get; set; }
    internal Action? Failed { get; set; }

    public TimeSpan GetDownloadTimeSpan() => Clock.Now - startTime;
}

using Kestrane;

namespace Tessik.Game.Network;

/// <summary>
/// The progress of a pack. A downloader sends the same object every time, so it always shows the latest values.
/// </summary>
public sealed class DownloaderEvent() : Event(EventKey.DownloadProgress)
{
    public float progress;
    public int mTotalSize;
    public int mCurrentSize;
}

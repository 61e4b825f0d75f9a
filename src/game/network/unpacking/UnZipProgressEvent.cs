using Kestrane;

namespace Tessik.Game.Network;

/// <summary>How much of one archive entry is written.</summary>
public sealed class UnZipProgressEvent(string filename, float progress) : Event(EventKey.UnZipProgress)
{
    public string filename { get; } = filename;
    public float progress { get; } = progress;
}

using Kestrane;

namespace Tessik.Game.Network;

/// <summary>The messages of the unpacker's workers.</summary>
public static class OTA_UnZiper
{
    /// <summary>A job has ended, with its pack merged or discarded.</summary>
    public sealed class UnZipCompleteEvent(UnZipPckInfo job, bool succeeded) : Event(EventKey.UnZipEnded)
    {
        public UnZipPckInfo fileName { get; } = job;
        public bool Succeeded { get; } = succeeded;
    }
}

using Kestrane;

namespace Tessik.Game.Network;

/// <summary>The names of the update flow's events on the event bus.</summary>
public static class EventKey
{
    /// <summary>Progress of a resumable transfer with a loading view: a <see cref="DownloaderEvent"/>.</summary>
    public const string DownloadProgress = "onDownloadEvent";

    public const string UnZipProgress = "OnMultiThreadUnZipProgress";
    public const string UnZipEnded = "CommonUnZipCallback";

    /// <summary>Every pack of an update is in place.</summary>
    public const string UpdateSuccess = "UpdateSuccess";

    public static class Updater
    {
        /// <summary>The resources are ready; the event that a start-up screen waits for.</summary>
        public const string UpdateCompleted = "Updater.UpdateCompleted";

        // Reserved: progress travels under the names above.
        public const string DownloadEvent = "Updater.onDownloadEvent";
        public const string MultiThreadUnZipProgress = "Updater.OnMultiThreadUnZipProgress";
    }
}

/// <summary>Reserved event names.</summary>
public static class VersionEvent
{
    public const string AddMD5Content = "VersionEvent.AddMD5Content";
    public const string GetContentMD5 = "VersionEvent.GetContentMD5";
}

public sealed class UpdateSuccessEvent(string name) : Event(name);

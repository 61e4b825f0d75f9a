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

    /// <summary>The names that an application's screens listen to.</summary>
    public static class Updater
    {
        /// <summary>The resources are ready; the event that a start-up screen waits for.</summary>
        public const string UpdateCompleted = "Updater.UpdateCompleted";

        // Reserved: progress travels under the names above.
        public const string DownloadEvent = "Updater.onDownloadEvent";
        public const string MultiThreadUnZipProgress = "Updater.OnMultiThreadUnZipProgress";
    }
}

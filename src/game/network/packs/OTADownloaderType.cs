using static Tessik.Game.Network.OTADownloaderType;

namespace Tessik.Game.Network;

/// <summary>The kind of a transfer: whether it can resume, and whether a loading view follows it.</summary>
public enum OTADownloaderType
{
    Pck = 0,
    NormalEnableResume = 1,
    PckEnableResume = 2,
    Pck_Showloading = 3,
    NormalEnableResume_Showloading = 4,
    PckEnableResume_Showloading = 5,
}

/// <summary>What each kind of transfer means.</summary>
internal static class OTADownloaderTypes
{
    extension(OTADownloaderType type)
    {
        public bool IsResumable => type is not (Pck or Pck_Showloading);
        public bool HasLoadingView => type is Pck_Showloading or NormalEnableResume_Showloading or PckEnableResume_Showloading;
    }
}

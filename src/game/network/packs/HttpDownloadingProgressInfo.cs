namespace Tessik.Game.Network;

/// <summary>How far a plain transfer has come, from 0 to 1.</summary>
public sealed record HttpDownloadingProgressInfo(HttpCall request, float progress);

namespace Kestrane.Net;

/// <summary>Why a transfer failed. It is handed to callbacks, not thrown.</summary>
public class DownloadException(string? message = null, Exception? inner = null) : Exception(message, inner);

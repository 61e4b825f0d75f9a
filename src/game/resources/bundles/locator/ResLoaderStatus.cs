/*
 * Integer codes for a loader's state: zero and one for normal operation, negative ones for an
 * index download that failed or was cancelled.
 */
namespace Kestrane.Resource;

/// <summary>The states of <see cref="ResLoader"/>.</summary>
public static class ResLoaderStatus
{
    public const int ST_READY = 0;
    public const int ST_PREPARE = 1;
    public const int ST_ERROR_DOWNLOAD_INDEX_FAILED = -1;
    public const int ST_ERROR_DOWNLOAD_INDEX_CANCELLED = -2;
}

/*
 * Defines how ResLoader answers a request: a status code, with a path only on ST_OK and the
 * locator's own status only on ST_RESLOADER_NOT_READY.
 */
namespace Kestrane.Resource;

public delegate void ResLoadCallback(string name, ResLoadStatus status);

/// <summary>The locator's answer for one file.</summary>
public sealed record ResLoadStatus(int status, string res_path = "", int resloaderStatus = 0)
{
    public const int ST_OK = 0;
    public const int ST_RESLOADER_NOT_READY = 1;
    public const int ST_UNKNOWN_RES = 2;
    public const int ST_RES_NOT_EXIST = 3;
    public const int ST_DOWNLOAD_ERROR = 4;
    public const int ST_UNCOMPRESS_ERROR = 5;
    public const int ST_ILLEAGAL_NAME = 6;
}

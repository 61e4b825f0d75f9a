namespace Kestrane.Resource;

/// <summary>The states of <see cref="ResMgr"/>. It stays in an error state for good.</summary>
public static class ResMgrStatus
{
    public const int ST_READY = 0;
    public const int ST_WAITING = 1;
    public const int ST_DOWNLOADING_MAP = 2;
    public const int ST_LOAD_BUNDLE_MAP_ERROR = -1;
    public const int ST_LOAD_ASSET_MAP_ERROR = -2;
    public const int ST_RES_LOADER_ERROR = -3;
    public const int ST_LOAD_ATLAS_MAP_ERROR = -4;
}

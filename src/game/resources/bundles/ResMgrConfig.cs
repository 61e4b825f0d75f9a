using Kestrane.Net;

namespace Kestrane.Resource;

/// <summary>The names of the map files, any of which may be left empty, and the locator's settings.</summary>
public sealed class ResMgrConfig
{
    public ResLoaderConfig loaderConf = new();
    public string asset_map_file = "";
    public string bundle_map_file = "";
    public string bundle_met_file = "";
    public string atlas_met_file = "";
}

/// <summary>Where the locator looks for files. An empty text selects the default.</summary>
public sealed class ResLoaderConfig
{
    public string local_res_url = "";
    public string cache_folder = "";
    public string config_index_file = "";
    public int decompress_task_limit;
    public DownloadMgrConfig download_mgr_conf = new();
}

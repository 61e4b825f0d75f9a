using Kestrane.Net;

namespace Kestrane.Resource;

/// <summary>Where the locator looks for files. An empty text selects the default.</summary>
public sealed class ResLoaderConfig
{
    public string local_res_url = "";
    public string cache_folder = "";
    public string config_index_file = "";
    public int decompress_task_limit;
    public DownloadMgrConfig download_mgr_conf = new();
}

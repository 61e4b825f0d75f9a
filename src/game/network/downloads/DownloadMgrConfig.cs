namespace Kestrane.Net;

/// <summary>Whether transfers are driven by notifications (HTTP) or polled (any other value).</summary>
public enum DownloadTaskType
{
    Invalid = 0,
    HttpDownload = 1,
    WWWDownlad = 2,
}

/// <summary>The settings of a <see cref="DownloadMgr"/>. A count of 0 or less selects the default.</summary>
public sealed class DownloadMgrConfig
{
    /// <summary>If given, it holds over <see cref="type"/>.</summary>
    public DownloadTaskFactory? fact;

    public DownloadTaskType type;
    public int download_retry_count;
    public int task_limit;
    public string iphone_res_server_url = "";
    public string android_res_server_url = "";
    public string mac_res_server_url = "";
}

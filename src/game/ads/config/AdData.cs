using VexaType;

namespace Vexa;

/// <summary>One ad unit of a channel: its ids, the keys that show and close it, and the locks on showing it.</summary>
public class AdData : Asset
{
    public Channel channel;
    public InitAdType adType = InitAdType.initNativeBanner;
    public string showKey = "";
    public string closeKey = "";
    public string openId = "";

    /// <summary>The unit's number in every host call and report.</summary>
    public int param;
    public int limit = -1;
    public string style = "";
    public string adId = "";
    public string testAdId = "";

    /// <summary>When false, the first request of the key shows nothing.</summary>
    public bool isFirst = true;
    public bool isInterval;
    public int interval;
    public bool stopInterval;
    public bool isPause;
    public bool isCD;
    public int CDTime;
    public bool stopCDTime;
    public bool isDealyTime;
    public int delayTime;
    public bool isRefresh;
    public int refreshTime;
    public bool isRemoveKey;
    public string removeKey = "";
    public bool isBannerRefreshForScene;
    public string sceneName = "";

    public string height = "", width = "";
    public AlignAdType alignAdType;
    public string top = "", left = "", bottom = "", right = "";

    /// <summary>Completes the unit once its fields have been read.</summary>
    public virtual void Prepare() { }
}

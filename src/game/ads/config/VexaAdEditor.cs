using VexaType;

namespace Vexa;

/// <summary>The build's advertising settings. The manager copies them once, at start-up.</summary>
public sealed class VexaAdEditor : Asset
{
    public Channel channel;
    public bool isTest;
    public bool isRefresh;
    public float setBannerIntervalTime;
    public bool testAds;
    public bool isLog;
}

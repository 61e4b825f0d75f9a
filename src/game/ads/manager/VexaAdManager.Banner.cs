/*
 * Setting ShowBannerAble closes the current banner, takes a fresh copy of the key's slot into
 * bannerParam and requests it. CountBanner then requests that same slot whenever the interval has
 * passed, and ShowSceneBanners turns the switch on for the slots of a scene. All of this depends
 * on isRefresh; without it the setter merely stores its value.
 */
using VexaType;

namespace Vexa;

// The one banner that is requested again and again while its switch is on.
public sealed partial class VexaAdManager
{
    public bool isRefresh;
    public (string Key, bool IsOn) showBannerAble = ("", false);
    public VexaShowAD? bannerParam;
    public float setBannerIntervalTime;
    public float timer;
    public List<VexaShowAD> sceneBanners = [];

    /// <summary>The banner switch. On shows the banner at once, past the first-call, interval and delay locks.</summary>
    public (string Key, bool IsOn) ShowBannerAble
    {
        get => showBannerAble;
        set
        {
            showBannerAble = value;
            if (!isRefresh || SearchAdParam(value.Key) is not { } slot)
                return;
            // Must come before bannerParam is replaced, because closing needs the old slot's type
            // and unit.
            CloseCurrentBanner();
            if (!value.IsOn)
                return;
            timer = 0;
            bannerParam = slot;
            // RequestAd still checks the cool-down, which is counted by key and so also holds for
            // this new copy.
            RequestAd(slot, slot.param, null);
        }
    }

    private void CloseCurrentBanner()
    {
        if (bannerParam is null)
            return;
        if (vexaBridge.ao is null)
            Scenes.FindComponent<VexaTestAds>()?.CloseNativeBanner();
        else if (bannerParam.showAdType == ShowAdType.showNativeBanner)
            vexaBridge.CloseNativeBanner(bannerParam.param);
        else if (bannerParam.showAdType == ShowAdType.showFallsBanner)
            vexaBridge.CloseFallsBanner(bannerParam.param);
        else
            vexaBridge.CloseBanner(bannerParam.param);
    }

    private void CountBanner(float elapsed)
    {
        timer += elapsed;
        if (!isRefresh || timer < setBannerIntervalTime)
            return;
        // The count restarts even with the switch off, so the timer never builds up a backlog of
        // requests.
        timer = 0;
        if (showBannerAble.IsOn && bannerParam is not null)
            RequestAd(bannerParam, bannerParam.param, null);
    }

    private void ShowSceneBanners(string sceneName)
    {
        if (!isRefresh)
            return;
        // If a scene has several slots, each assignment closes the banner before it and the last
        // slot keeps the switch.
        foreach (var slot in sceneBanners.Where(slot => slot.sceneName == sceneName))
            ShowBannerAble = (slot.key, true);
    }
}

/*
 * InitAdParam loads the units of the current channel, so the channel must be set before it runs.
 * Each unit is either initialised on the host or given the number of an equal earlier one, and
 * then yields a close slot, a show slot or both. The slots go into showAdList, where SearchAdParam
 * finds them by key; until the table is filled, no key is found.
 */
using VexaType;
using static VexaType.InitAdType;

namespace Vexa;

// Start-up: tells the host about the channel's units and builds the slot table.
public sealed partial class VexaAdManager
{
    public List<AdData> adParam = [];
    public List<VexaShowAD> showAdList = [];
    public Dictionary<string, Ads> adInitPool = [];

    public void InitAdParam()
    {
        ShowLog("current channel:" + channel);
        adParam = ChannelAdUnits.Load(channel);
        foreach (var unit in adParam)
        {
            if (string.IsNullOrEmpty(unit.adId))
                ShowLog("error adid is null");

            // Settled before the slots are created from the unit. If an equal unit was initialised
            // as 3, one configured as 7 becomes 3 as well, the only number of the two that the
            // host knows.
            if (FindSharedUnit(unit) is { } shared)
                unit.param = shared.param;
            else
                InitAd(unit.adType, unit.adId, unit.openId, unit.param, unit.limit, unit.style);

            // An empty key means that the unit has no slot of this kind.
            if (unit.closeKey != "")
                CreateVexaShowAD(unit, VexaEditorTools.CloseSlot);
            if (unit.showKey != "")
                CreateVexaShowAD(unit, VexaEditorTools.ShowSlot);
        }
    }

    /// <summary>Records the unit and initialises it on the host. Patches, icons and full videos are only recorded.</summary>
    public void InitAd(InitAdType adType, string adId, string openId, int param, int limit, string style)
    {
        // Overwrites an earlier record of the same adId, so FindSharedUnit compares with the
        // latest one only.
        adInitPool[adId] = new Ads(param, adType, openId);
        // Read by the two template types alone: an adId of 12 becomes templet_12, except on
        // P_4399, which takes it bare.
        string templateId = channel == Channel.P_4399 ? adId : "templet_" + adId;
        switch (adType)
        {
            case initBanner: vexaBridge.InitBanner(adId, openId, param, limit); break;
            case initInterstitialAd: vexaBridge.InitInterstitialAd(adId, openId, param, limit); break;
            // The style is part of the name: style 2 with adId 77 gives NativeBanner2_77.
            case initNativeBanner: vexaBridge.InitNativeBanner($"NativeBanner{style}_{adId}", openId, param, limit); break;
            case initNativeInterstitialAd:
                vexaBridge.InitNativeInterstitialAd($"NativeStyle{style}_{adId}", openId, param, limit);
                break;
            case initRewardVideo: vexaBridge.InitRewardVideo(adId, openId, param, limit); break;
            case initNativeInterstitialTemplate: vexaBridge.InitNativeInterstitialAd(templateId, openId, param, limit); break;
            case initNativeBannerTemplate: vexaBridge.InitNativeBanner(templateId, openId, param, limit); break;
            case initInterstitialVideoAd: vexaBridge.InitInterstitialAd("video_" + adId, openId, param, limit); break;
            case initFallsBanner: vexaBridge.InitFallsBanner(adId, param, limit); break;
            case initFallsInterstitial: vexaBridge.InitFallsInterstitial(adId, param, limit); break;
            case initFallsRewardVideo: vexaBridge.InitFallsRewardVideo(adId, param, limit); break;
            case initFallsFloat: vexaBridge.InitFallsFloatIconAd(adId, param, limit); break;
            case initFallsPatch: vexaBridge.InitFallsPatch(adId, param, limit); break;
        }
    }

    public void CreateVexaShowAD(AdData adData, int type)
    {
        var slot = VexaShowAD.From(adData);
        slot.isClose = type == VexaEditorTools.CloseSlot;
        slot.key = slot.isClose ? adData.closeKey : adData.showKey;
        slot.showAdType = VexaEditorTools.GetTyep(adData.adType, type);
        // Closing must also end the show key's refresh. RequestAd removes removeKey from
        // adRefreshPool; otherwise the advertisement would come back when its countdown ran out.
        if (slot.isClose && adData.isRefresh)
            (slot.isRemoveKey, slot.removeKey) = (true, adData.showKey);
        // The same object goes into both lists, so a change to it would show in the table too.
        if (!slot.isClose && slot.isBannerRefreshForScene)
            sceneBanners.Add(slot);
        showAdList.Add(slot);
    }

    /// <summary>A copy of the key's first slot: requests change their slot, and the table must stay as configured.</summary>
    public VexaShowAD? SearchAdParam(string key) =>
        showAdList.Find(slot => slot.key == key) is { } found ? GetVexaShowAd(found) : null;

    /// <summary>
    /// The copy is shallow, which is enough for flags and numbers that requests change.
    /// </summary>
    public VexaShowAD GetVexaShowAd(VexaShowAD slot) => slot with { };

    private Ads? FindSharedUnit(AdData unit)
    {
        // Falls units of these types are initialised each time, even when the adId repeats.
        if (unit.adType is initFallsBanner or initFallsInterstitial or initFallsRewardVideo)
            return null;
        bool known = adInitPool.TryGetValue(unit.adId, out var earlier);
        // The type and openId must match too, since the same adId may be initialised in different
        // ways.
        return known && earlier.adType == unit.adType && earlier.openId == unit.openId ? earlier : null;
    }
}

/*
 * Pairs each kind of ad unit with a show and a close operation in one table, then picks one of the
 * two by slot number. It keeps no state, so the same arguments give the same answer. A new
 * InitAdType needs its own row here, or it falls to the banner default.
 */
using VexaType;
using static VexaType.InitAdType;
using static VexaType.ShowAdType;

namespace Vexa;

/// <summary>Maps a kind of ad unit to the operations of its show and close slots.</summary>
public static class VexaEditorTools
{
    /// <summary>
    /// These are the values for GetTyep's type argument.
    /// </summary>
    public const int CloseSlot = 0, ShowSlot = 1;

    /// <summary>Kinds that cannot be closed give their show operation for both slots.</summary>
    public static ShowAdType GetTyep(InitAdType initType, int type)
    {
        // For example, initNativePatch gives showNativePatch for slot 1 and closeNativePatch for
        // slot 0, while initRewardVideo gives showRewardVideo for both. The last row catches only
        // values outside the enum's named kinds.
        var (show, close) = initType switch
        {
            initBanner => (showBanner, closeBanner),
            initInterstitialAd => (showInterstitialAd, showInterstitialAd),
            initNativeBanner => (showNativeBanner, closeNativeBanner),
            initNativeInterstitialAd => (showNativeInterstitialAd, showNativeInterstitialAd),
            initRewardVideo => (showRewardVideo, showRewardVideo),
            initNativePatch => (showNativePatch, closeNativePatch),
            initNativeInterstitialTemplate => (showNativeInterstitialTemplate, showNativeInterstitialTemplate),
            initNativeBannerTemplate => (showNativeBannerTemplate, closeNativeBannerTemplate),
            initIcon => (showIcon, closeIcon),
            initFullVideo => (showFullVideo, showFullVideo),
            initInterstitialVideoAd => (showInterstitialVideoAd, showInterstitialVideoAd),
            initFallsBanner => (showFallsBanner, closeFallsBanner),
            initFallsInterstitial => (showFallsInterstitial, showFallsInterstitial),
            initFallsRewardVideo => (showFallsRewardVideo, showFallsRewardVideo),
            initFallsFloat => (showFallsFloat, closeFallsFloat),
            initFallsPatch => (showFallsPatch, closeFallsPatch),
            _ => (showBanner, showBanner),
        };
        // Only 1 selects the show operation; any other number, not just 0, selects the close one.
        return type == ShowSlot ? show : close;
    }
}

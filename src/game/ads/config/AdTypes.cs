namespace VexaType;

/// <summary>The kind of an ad unit.</summary>
public enum InitAdType
{
    initBanner, initInterstitialAd, initNativeBanner, initNativeInterstitialAd, initRewardVideo, initNativePatch,
    initNativeInterstitialTemplate, initNativeBannerTemplate, initIcon, initFullVideo, initInterstitialVideoAd,
    initFallsBanner, initFallsInterstitial, initFallsRewardVideo, initFallsFloat, initFallsPatch,
}

/// <summary>What a slot asks of the host.</summary>
public enum ShowAdType
{
    showBanner, closeBanner, showNativeBanner, showNativeBannerTemplate, closeNativeBanner, closeNativeBannerTemplate,
    showInterstitialAd, showRewardVideo, showNativeInterstitialAd, showInterstitialVideoAd, showSplashAd, showNativePatch,
    closeNativePatch, showNativeInterstitialTemplate, showIcon, showFullVideo, showFallsBanner, closeFallsBanner,
    showFallsInterstitial, showFallsRewardVideo, closeIcon, showFallsFloat, closeFallsFloat, showFallsPatch, closeFallsPatch,
}

/// <summary>Where a banner sits.</summary>
public enum AlignAdType { TOP_LEFT, TOP_RIGHT, TOP_CENTER, BOTTOM_LEFT, BOTTOM_RIGHT, BOTTOM_CENTER }

/// <summary>An ad unit that the host has been told about.</summary>
public readonly record struct Ads(int param, InitAdType adType, string openId);

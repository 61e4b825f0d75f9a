/*
 * Checks the rules that decide whether and when a requested ad slot reaches the host. Each test
 * declares its units as text through StartWith, asks for them by key, lets time pass with Run, and
 * compares the recorded Calls. The locks and the delay run on different clocks, so Clock.Scale is
 * part of what is tested.
 */
using Vexa;

namespace Tessik.Tests.Advertising;

public sealed class SlotRuleTests : AdTest
{
    private const string Interstitial = "adType: initInterstitialAd, adId: i, param: 7, showKey: ad";

    /// <summary>
    /// Each character is one request, 1.1 seconds after the last: x was shown, a dot was held back.
    /// An interval of 2 skips two requests after each show. A CDTime of 3 blocks those at 1.1 and
    /// 2.2 seconds and lets the one at 3.3 through. The two stop flags lift the lock for good once
    /// it has been served.
    /// </summary>
    [Theory]
    [InlineData("isFirst: true", "xxxxxxx")]
    [InlineData("isFirst: false", ".xxxxxx")]
    [InlineData("isInterval: true, interval: 2", "x..x..x")]
    [InlineData("isInterval: true, interval: 2, isFirst: false", "..x..x.")]
    [InlineData("isInterval: true, interval: 2, stopInterval: true", "x..xxxx")]
    [InlineData("isCD: true, CDTime: 3", "x..x..x")]
    [InlineData("isCD: true, CDTime: 3, isFirst: false", "...x..x")]
    [InlineData("isCD: true, CDTime: 3, stopCDTime: true", "x..xxxx")]
    public void LocksDecideWhichRequestsShowEvenWhileTheGameStands(string locks, string expected)
    {
        StartWith($"{Interstitial}, {locks}");
        Clock.Scale = 0;

        string shown = string.Concat(expected.Select(_ =>
        {
            Request("ad");
            Run(1.1f);
            // Only the calls since the previous round are looked at, and exactly one show counts
            // as x.
            return TakeCalls() is ["showInterstitialAd 7"] ? 'x' : '.';
        }));

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void ADelayWaitsInGameTime()
    {
        StartWith($"{Interstitial}, isDealyTime: true, delayTime: 1");
        Clock.Scale = 0;
        Request("ad");
        // Three seconds with the clock stopped must not use up any of the one-second delay.
        Run(3);
        Assert.Empty(Calls);

        Clock.Scale = 1;
        Assert.Equal(1, RunUntil(() => Calls.Count == 1), 0.05f);
    }

    [Fact]
    public void ARefreshingKeyRepeatsUntilItsCloseKeyIsRequested()
    {
        StartWith("adType: initBanner, adId: b, param: 3, showKey: show, closeKey: hide, isRefresh: true, refreshTime: 2");
        Request("show");
        Run(4.5f);
        Request("hide");
        Run(5);

        // Shows fall at 0, 2 and 4 seconds, then the close. Another show in the last five seconds
        // would mean that the closing key had left the repeat running.
        Assert.Equal(["showBanner 3", "showBanner 3", "showBanner 3", "closeBanner 3"], Calls);
    }

    [Fact]
    public void TheBannerComesWithItsSceneAndRefreshesWhileSwitchedOn()
    {
        StartWith("adType: initNativeBanner, adId: b, param: 3, showKey: banner, isBannerRefreshForScene: true, sceneName: hall");
        AddFile("scenes/hall.yaml", "children: [{name: Floor}]");
        // No key is requested here: loading the scene named in the unit is what brings the first
        // banner.
        Scenes.LoadNow("hall");
        Run(5.5f);
        VexaGlobal.StartAds().CallRefreshBanner("banner", false);
        // Eleven seconds is twice the time in which the banner refreshed before, so a refresh that
        // survived the switch would show up.
        Run(11);

        Assert.Equal(["showNativeBanner 3", "showNativeBanner 3", "closeNativeBanner 3"], Calls);
    }

    [Fact]
    public void UnitsAreInitialisedOnceEachUnderTheIdOfTheirKind()
    {
        // Units with the same style and adId share one initialisation, so the second native banner
        // adds no call. The two falls banners share an adId too, yet both are initialised, and the
        // last unit not at all.
        var calls = StartWith(
            "adType: initNativeBanner, adId: a, style: S, openId: o, param: 1, showKey: first",
            "adType: initNativeBanner, adId: a, style: S, openId: o, param: 2, showKey: shared",
            "adType: initNativeBannerTemplate, adId: a, openId: o, param: 3, limit: 9",
            "adType: initInterstitialVideoAd, adId: v, openId: o, param: 4",
            "adType: initFallsBanner, adId: f, openId: o, param: 5",
            "adType: initFallsBanner, adId: f, openId: o, param: 6",
            "adType: initFallsPatch, adId: p, param: 7",
            "adType: initFullVideo, adId: recorded, showKey: numbered");
        Request("shared");

        Assert.Equal(
        [
            "initNativeBanner NativeBannerS_a o 1 -1", "initNativeBanner templet_a o 3 9", "initInterstitialAd video_v o 4 -1",
            "initWaterFallBannerAd f  5 -1", "initWaterFallBannerAd f  6 -1", "initWaterFallPatchAd p 16659 7 -1",
        ], calls);
        // The key belongs to the unit with param 2, but the show goes out with 1, the param under
        // which the shared id was initialised.
        Assert.Equal(["showNativeBanner 1"], Calls);
        Assert.NotEqual(0, VexaAdManager.Instance!.SearchAdParam("numbered")!.param);
    }
}

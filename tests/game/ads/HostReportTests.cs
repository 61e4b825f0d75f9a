/*
 * Feeds the ad layer the reports a host would send and checks what each does to rewards, toasts,
 * the clock and timers. StartWith declares the ad units, Request asks for one by its showKey, and
 * Report answers with an event, a type code and the unit's param. A report counts only if type and
 * param both match the waiting ad, so the codes in these tests have to fit the declared adType.
 */
using Vexa;

namespace Tessik.Tests.Advertising;

public sealed class HostReportTests : AdTest
{
    private const string Video = "adType: initRewardVideo, adId: v, param: 4, showKey: video";
    private const string Pausing = "adType: initInterstitialAd, adId: a, param: 1, showKey: a, isPause: true";

    [Fact]
    public void OneCompletionGrantsTheLatestRewardOnce()
    {
        StartWith(Video);
        List<string> granted = [];
        Request("unknown", () => granted.Add("unknown"));
        Request("video", () => granted.Add("first"));
        Request("video", () => granted.Add("second"));
        // None of these three may grant or use up the reward: 99 is no declared param, 30 is the
        // code of an interstitial, and the last is not valid JSON.
        Report("onAdComplete", "40", 99);
        Report("onAdComplete", "30", 4);
        Scenes.Find("SDKManager")!.Send("onAdComplete", "{not json");
        Assert.Empty(granted);

        Report("onAdComplete", "40", 4);
        Report("onAdComplete", "40", 4);
        // The second request replaced the callback of the first, and the second report found
        // nothing left to grant.
        Assert.Equal(["second"], granted);
    }

    [Theory]
    [InlineData(Language.English, "Advertisement request failed")]
    [InlineData(Language.Other, "广告加载失败")]
    public void AFailedVideoGrantsNothingAndShowsOnePassingToast(Language language, string text)
    {
        StartWith(Video);
        Platform.Language = language;
        Request("video", () => Assert.Fail("rewarded"));
        Report("onAdFailed", "40", 4);
        Report("onAdFailed", "40", 4);

        Assert.Equal(text, Assert.Single(Scenes.FindComponents<VexaToast>()).Owner.GetInChildren<Label>()!.Text);
        // With game time stopped, the toast still has to go away by itself.
        Clock.Scale = 0;
        RunUntil(() => Scenes.FindComponent<VexaToast>() is null, limit: 4);
    }

    [Theory]
    [InlineData("onAdClose")]
    [InlineData("onAdFailed")]
    public void APausingAdHoldsTheGameUntilItIsGone(string report)
    {
        StartWith(Pausing);
        Clock.Scale = 0.5f;
        float? scaleWhenDone = null;
        Request("a", () => scaleWhenDone = Clock.Scale);
        // Something else sets the scale while the ad is up; the next tick has to force it back to
        // 0.
        Clock.Scale = 1;
        Tick();
        Assert.Equal(0, Clock.Scale);

        Report(report, "30", 1);
        Tick();
        // The callback still sees 0, and only then does the scale return to 0.5, the value from
        // before the request, not the 1 set in between.
        Assert.Equal((0, 0.5f), (scaleWhenDone, Clock.Scale));
    }

    [Theory]
    [InlineData("adType: initNativeInterstitialAd, adId: b, param: 2, isPause: true", "120", 2)]
    [InlineData("adType: initInterstitialAd, adId: a, isPause: true", "30", 1)]
    [InlineData("adType: initInterstitialAd, adId: a", "30", 1)]
    [InlineData("adType: initBanner, adId: b, param: 2, isPause: true", "60", 2)]
    public void ASecondAdUnderAPausingOneDoesNotFreezeTheGame(string second, string type, int param)
    {
        StartWith(Pausing, second + ", showKey: b");
        Request("a");
        Request("b");
        // Both ads are closed in the order they were opened. If the second had saved the 0 set by
        // the first as the scale to restore, the game would stay frozen.
        Report("onAdClose", "30", 1);
        Report("onAdClose", type, param);
        Tick();

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TheBannerCloseAfterARewardIsSwallowedOnce()
    {
        StartWith(Video);
        int closes = 0;
        VexaAdManager.Instance!.vexaBridge.NativeBannerCloseCallBack += _ => closes++;
        // The completed reward makes the next banner close not count, so of the two closes below
        // only the second reaches the callback.
        Report("onAdComplete", "140", 4);
        Report("onAdClose", "60", 3);
        Report("onAdClose", "60", 3);

        Assert.Equal(1, closes);
    }

    [Fact]
    public void KeyedTimersRunOnRealTimeAndKeepTheirFirstAction()
    {
        StartWith();
        Clock.Scale = 0;
        string fired = "";
        VexaGlobal.Schedule("repeat", () => fired += "r", 1, 0);
        VexaGlobal.Schedule("repeat", () => fired += "!", 0.1f, 0);
        VexaGlobal.ScheduleOnce("once", () => fired += "o", 1.5f, 0);
        VexaGlobal.Schedule("stop", () => VexaGlobal.CancelSchedule("repeat"), 3.5f, 0);
        Run(6);

        // The repeat fires at 1, 2 and 3 seconds, the single timer at 1.5, and the cancel at 3.5
        // ends it: r, o, r, r. An "!" would mean the second Schedule had replaced the action of a
        // key in use.
        Assert.Equal("rorr", fired);
    }
}

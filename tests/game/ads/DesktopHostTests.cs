/*
 * Plays ads with no real store behind them and checks what the game sees on the shipped channel,
 * on each store channel, and at the back key. Requests enter through VexaGlobal.StartAds(), Tick
 * and Run move time, and Calls holds what reached the host.
 */
using Vexa;
using VexaType;

namespace Tessik.Tests.Advertising;

public sealed class DesktopHostTests : AdTest
{
    /// <summary>
    /// Enum.GetValues sorts by value, so Skip(1) drops the lowest one; a channel added above it is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<Channel> Stores => [.. Enum.GetValues<Channel>().Skip(1)];

    [Fact]
    public void TheShippedChannelGrantsAtOnceAndNeverCallsTheHost()
    {
        HostPlayer.Current = new HostPlayer(this);
        bool granted = false;
        VexaGlobal.StartAds().CallAds("video", () => granted = true).CallRefreshBanner("banner", true);
        Assert.True(granted);

        Run(40);
        Assert.Empty(Calls);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void EveryStoreHasAllKeysAndIsAnsweredWhileTheGameStands(Channel store)
    {
        UseChannel(store.ToString());
        // Game time stands still from here on, so the rewards have to arrive without it.
        Clock.Scale = 0;
        int rewards = 0;
        VexaGlobal.StartAds().CallAds("video", () => rewards++).CallAds("ins1").CallAds("cp").CallAds("cf");
        AdManager.PlaySignRewardedAd(() => rewards += 10);
        Assert.Equal(0, rewards);

        Tick(5);
        // 11 is 1 + 10: each callback ran once, where a doubled one would give 12 or 21.
        Assert.Equal(11, rewards);
        Assert.False(VexaAdManager.Instance!.isPause);
        Assert.All(["video", "ins1", "ins2", "cp", "cf", "sp", "sf", "banner"],
            key => Assert.False(VexaAdManager.Instance.SearchAdParam(key)!.isClose));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void TheBackKeyHaltsTheGameAndASecondPressLetsItGoOn(Key key)
    {
        VexaInit.AdManageInit();
        Tap(key);
        // Both clocks are captured because the halt has to stop unscaled time as well as game
        // time.
        var halted = (Clock.Time, Clock.UnscaledTime);
        Run(1);
        Assert.NotNull(Scenes.FindComponent<QuitQuestion>());
        Assert.Equal(halted, (Clock.Time, Clock.UnscaledTime));

        Tap(key);
        Run(1);
        Assert.Null(Scenes.FindComponent<QuitQuestion>());
        Assert.Equal(halted.Time + 1, Clock.Time, 0.05f);
        Assert.False(Platform.IsQuitting);
    }

    private static void Tap(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        Tick(2);
    }
}

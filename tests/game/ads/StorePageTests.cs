/*
 * Drives the store-facing pages and buttons with a simulated pointer, from the click to the panel,
 * ad request or host call that follows. AddButton puts a VexaBtn on a canvas, with its behaviour
 * given as text fields. The channel has to be chosen before the ad layer starts, because pages and
 * buttons depend on it.
 */
using Tessik.Tools;
using Vexa;

namespace Tessik.Tests.Advertising;

public sealed class StorePageTests : AdTest
{
    private const string Units = "adType: initInterstitialAd, adId: a, param: 1, showKey: first";

    /// <summary>
    /// The driver is given the runtime's tick so that a click can move the game on by itself.
    /// </summary>
    private readonly PointerDriver pointer = new(Runtime.Tick);

    [Theory]
    [InlineData("NONE", "PRIVACY", false)]
    [InlineData("VIVO", "PRIVACY", true)]
    [InlineData("VIVO", "AGE", true)]
    public void APageTakesItsChannelsTextAndIsKeptForTheNextShow(string channel, string kind, bool namesStore)
    {
        UseChannel(channel);
        VexaInit.AdManageInit();
        AddButton($"btnType: {kind}");
        for (int show = 0; show < 2; show++)
        {
            pointer.Click("Button");
            Tick();
            Assert.Equal(namesStore, Scenes.FindComponent<VexaPanel>()!.content.Text.Contains("vivo"));
            pointer.Click("Sheet/Close");
        }

        // Inactive panels are counted too, so a single one proves that the second show reused the
        // first panel.
        Assert.False(Assert.Single(Scenes.FindComponents<VexaPanel>(includeInactive: true)).IsActive);
    }

    [Theory]
    [InlineData("VIVO", "showInterstitialAd 1", "showBanner 2")]
    [InlineData("HUAWEI")]
    public void AnAdButtonRequestsItsKeyAndThenItsFollowUpOnItsOwnChannelOnly(string channel, params string[] expected)
    {
        StartWith(Units, "adType: initBanner, adId: b, param: 2, showKey: then");
        AddButton($"btnType: AD_CLICK_EVENT, channel: {channel}, key: first, callBack: then");
        pointer.ClickAt(Canvas.Screen.Center);
        Tick(2);
        // The follow-up key is requested only after the first ad has closed. On HUAWEI the
        // expected list is empty, since the button is bound to another channel.
        Report("onAdClose", "30", 1);
        Tick();

        Assert.Equal(expected, Calls);
    }

    [Fact]
    public void AButtonInTheWorldAnswersOnlyWhenItsColliderIsHit()
    {
        StartWith();
        Spawn("{at: [0, 0, -10], Camera: {}}");
        Spawn("{BoxCollider: {}, VexaBtn: {btnType: MORE_GAME, useType: COLLISION}}");
        // The first click misses the collider and must do nothing; only the one at the centre,
        // where the camera looks, may produce the jump.
        pointer.ClickAt(new Vector2(100, 100));
        pointer.ClickAt(Canvas.Screen.Center);

        Assert.Equal(["jump 3"], Calls);
    }

    [Fact]
    public void WithoutAHostATestAdEndsThePauseOfItsInterstitial()
    {
        UseChannel("VIVO");
        // With no Activity nobody can report the close, so the click on the test ad has to end the
        // pause.
        HostPlayer.Current = new HostPlayer(Activity: null);
        var substitute = Assets.Require<Template>("Ad/VexaTestAds").Instantiate().Require<VexaTestAds>();
        Request("sp");
        Assert.Equal(0, Clock.Scale);

        substitute.ShowNativeInterstitial(VexaAdManager.Instance!.SearchAdParam("sp")!.param);
        pointer.Click("Interstitial/Shade");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TheQuitQuestionTakesClicksWhileTheGameIsHalted()
    {
        HostPlayer.Current.Activity!.Call("onQuitGame");
        pointer.Click("QuitQuestion/Leave");

        Assert.True(Platform.IsQuitting);
    }

    /// <summary>
    /// The braces are doubled for interpolation; the name Button is what pointer.Click looks for.
    /// </summary>
    private void AddButton(string fields) =>
        Spawn($"{{Canvas: {{}}, children: [{{name: Button, Widget: {{size: 100}}, VexaBtn: {{{fields}}}}}]}}");
}

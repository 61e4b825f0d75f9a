namespace Tessik.Tests.BattleUI;

/// <summary>The back key closes or leaves the dialog on top, and asks to quit only over the bare battle.</summary>
public sealed class BackKeyTests : BattleScreenTest
{
    public BackKeyTests() => OpenLevel();

    private static bool IsAskingToQuit => Scenes.FindComponent<QuitQuestion>() != null;

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void OverTheReviveOfferItGivesUpAndOverTheDefeatItLeavesForTheMap(Key key)
    {
        Die();
        Tap(key);
        Assert.False(IsAskingToQuit);
        Assert.False(IsShown("RebornPopup"));
        RunUntil(() => IsShown("defeat/Leave"));

        Tap(key);
        Assert.False(IsAskingToQuit);
        RunUntil(() => Scenes.ActiveName == "scene_ui");
    }

    [Fact]
    public void AMessageOverTheOfferGoesFirstAndTheOfferStays()
    {
        UIManager.playerInfo.diamond = 0;
        Die();
        Pointer.Click("ByDiamonds");
        Tap(Key.Escape);

        Assert.False(IsShown("MessageBox"));
        Assert.True(IsShown("RebornPopup"));
        Assert.False(IsAskingToQuit);
    }

    [Fact]
    public void ItResumesFromThePausePanelAndSkipsAFullDialogue()
    {
        Tap(Key.P);
        Tap(Key.Escape);
        Assert.Equal((false, Game_State_Enum.S_Normal, 1), (IsShown("pause/Resume"), Level.GameState, Clock.Scale));

        Talk(3, "一", "二");
        Tap(Key.Escape);
        Assert.Null(Scenes.FindComponent<TalkingUIManager>());
        Assert.False(IsAskingToQuit);

        Tap(Key.Escape);
        Assert.True(IsAskingToQuit);
    }
}

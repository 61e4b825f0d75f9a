/*
 * Opens a level for each case, stacks one or more dialogs over it, taps the back key and reads
 * what is still on screen. The quit question is found by its component, so a press used up by a
 * dialog can be told from one that reached the battle itself. Cases that leave the level wait for
 * the scene name to change.
 */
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
        // With no diamonds the purchase raises a message box over the revive offer, which gives
        // two dialogs to close in order.
        UIManager.playerInfo.diamond = 0;
        Die();
        Pointer.Click("ByDiamonds");
        Tap(Key.Escape);

        Assert.False(IsShown("MessageBox"));
        Assert.True(IsShown("RebornPopup"));
        Assert.False(IsAskingToQuit);
    }

    /// <summary>Over a win, Esc closes the window on top, then leaves the result for the map.</summary>
    [Theory]
    [InlineData("Gift1", "Gift1Popup")]
    [InlineData("Gift2", "Gift2Popup")]
    [InlineData("Gift3 Claim", "RewardPanel")]
    [InlineData("reward1", "tip/Catch")]
    public void OverTheWinEscClosesTheWindowOnTopFirst(string opens, string closes)
    {
        // Kept to prove that the first Esc closes a window without leaving the level.
        var level = Scenes.ActiveName;
        Level.DeclareWin(0.1f);
        RunUntil(() => SkipDialogue() && MainGameResultUIManager.Instance is { IsSettled: true, IsDestroyed: false });
        // One entry may hold several clicks: "Gift3 Claim" clicks Gift3, then Claim, and only then
        // is RewardPanel expected.
        foreach (var click in opens.Split(' '))
            Pointer.Click(click);
        Run(0.5f);
        Assert.True(IsShown(closes), $"{closes} did not open.");

        Tap(Key.Escape);
        Assert.False(IsShown(closes), $"Esc left {closes} open.");
        Assert.Equal((level, true), (Scenes.ActiveName, IsShown("victory/Continue")));

        Tap(Key.Escape);
        Assert.False(IsAskingToQuit);
        RunUntil(() => Scenes.ActiveName == "scene_ui");
    }

    [Fact]
    public void ItResumesFromThePausePanelAndSkipsAFullDialogue()
    {
        Tap(Key.P);
        Tap(Key.Escape);
        Assert.Equal((false, Game_State_Enum.S_Normal, 1), (IsShown("pause/Resume"), Level.GameState, Clock.Scale));

        // Two lines, so that Esc has to drop the whole dialogue and not just move on to the
        // second.
        Talk(3, "一", "二");
        Tap(Key.Escape);
        Assert.Null(Scenes.FindComponent<TalkingUIManager>());
        Assert.False(IsAskingToQuit);

        Tap(Key.Escape);
        Assert.True(IsAskingToQuit);
    }
}

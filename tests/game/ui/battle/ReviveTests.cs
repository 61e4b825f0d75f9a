/*
 * Kills the hero with a set number of diamonds and follows each way out of the revive offer:
 * video, diamonds, giving up, or a win that arrives meanwhile. DieWith stores the balance before
 * the death, and the tests then compare the save, the level state and the clock.
 */
namespace Tessik.Tests.BattleUI;

public sealed class ReviveTests : BattleScreenTest
{
    [Theory]
    [InlineData("ByVideo", 100)]
    [InlineData("ByDiamonds", 0)]
    public void ThePaidOfferBringsTheHeroBack(string button, int diamondsLeft)
    {
        DieWith(diamonds: 100);
        Pointer.Click(button);
        Run(1.5f);
        float x = Hero.Owner.Position.X;
        // Walking more than one unit shows that the controls came back along with the health.
        Hold(Key.D, 0.5f);

        Assert.Equal((Game_State_Enum.S_Normal, 1, Hero.Data.MaxHp), (Level.GameState, Clock.Scale, Hero.Data.Hp));
        Assert.Equal(diamondsLeft, Saved.diamond);
        Assert.False(IsShown("RebornPopup"));
        Assert.True(Hero.Owner.Position.X > x + 1);
    }

    [Fact]
    public void TooFewDiamondsLeaveTheOfferOpenAndGivingUpLosesWhatWasPickedUp()
    {
        // One short of the 100 that the revive costs.
        DieWith(diamonds: 99);
        // Picked up in the level but not yet saved, so giving up must leave the balance at 99.
        Level.buffManager.Diamond = 5;
        Pointer.Click("ByDiamonds");
        Assert.Equal("钻石不足", TextOf("messagelb"));

        Pointer.Click("OkBtn");
        Pointer.Click("GiveUp");
        RunUntil(() => IsShown("defeat/Retry"));
        Assert.Equal((99, 1), (Saved.diamond, Clock.Scale));
        Assert.Equal(1, LocalDataService.GetLastDyMap()!.id);

        Pointer.Click("defeat/Retry");
        RunUntil(() => Hero.Exists() && !Hero.isDead);
    }

    [Fact]
    public void AWinWithdrawsTheOfferAndItsLateVideoRevivesNobody()
    {
        AddFile("resources/Ad/Settings.yaml", "{asset: VexaAdEditor, channel: VIVO}");
        DieWith(diamonds: 0);
        Pointer.Click("ByVideo");
        // The win comes after the video was asked for, so its answer must no longer revive the
        // hero.
        Level.DeclareWin(0.1f);
        RunUntil(() => SkipDialogue() && IsShown("victory/Continue"));
        Run(1);

        Assert.False(IsShown("RebornPopup"));
        Assert.Equal((true, 1), (Hero.isDead, Clock.Scale));
    }

    private void DieWith(int diamonds)
    {
        OpenLevel();
        UIManager.playerInfo.diamond = diamonds;
        LocalDataService.UpdatePlayerInfo(UIManager.playerInfo);
        Die();
    }
}

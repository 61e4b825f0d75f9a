/*
 * Puts the hero over a hole and checks where his fall stops, where he is revived and that a
 * declared win outlasts a fall. The tests move him directly instead of running him there, then let
 * enough time pass for the fall to end before they touch the revive offer.
 */
using static Tessik.Game.Gameplay.Game_State_Enum;

namespace Tessik.Tests.Gameplay;

public class FallTests : LevelTest
{
    private const string Gap = "{use: level/Ground, at: [-20, 0], w: 30}, {use: level/Pit, at: [10, 0], w: 20}";

    /// <summary>
    /// The two rows let him die by the fall itself or before it. Both must end at the same depth
    /// and be revived at 8.5, which is 1.5 short of the lip at 10.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeroWhoEndsInAPitWaitsThereAndIsRevivedAtItsLip(bool isShotFirst)
    {
        OpenLevel(Gap);
        Hero.Owner.Position = new Vector3(14, 1, 0);
        if (isShotFirst)
            Hero.Die(null);
        Run(30);
        Assert.InRange(Hero.Owner.Position.Y, -10, -4);

        Scenes.FindComponent<RebornPopup>()!.RebornByAd();
        Run(3);
        Assert.Equal(S_Normal, Level.GameState);
        Assert.Equal(0, Vector3.Distance(new Vector3(8.5f, 0, 0), Hero.Owner.Position), 0.2f);
    }

    // The map's fault, which the check names; in play it must still end, not go on for ever.
    [Fact]
    public void AHeroWhoFallsWhereNoPitIsDiesAndIsRevivedWhereHeLastStood()
    {
        OpenLevel("{use: level/Ground, at: [-20, 0], w: 30}, {use: level/Ground, at: [30, 0], w: 30}");
        // He needs a moment on the ground first, since the place where he last stood is what the
        // revival goes back to.
        Run(0.5f);
        var footing = Hero.Owner.Position;
        Hero.Owner.Position = new Vector3(20, 1, 0);
        Run(30);
        Assert.True(Hero.isDead);
        Assert.InRange(Hero.Owner.Position.Y, Level.sceneManager.LowestBound - 0.5f, Level.sceneManager.LowestBound + 0.5f);

        Scenes.FindComponent<RebornPopup>()!.RebornByAd();
        Run(3);
        Assert.Equal(S_Normal, Level.GameState);
        Assert.Equal(0, Vector3.Distance(footing, Hero.Owner.Position), 0.2f);
    }

    [Fact]
    public void AFallAfterTheWinDoesNotTakeItBack()
    {
        OpenLevel(Gap);
        // He is over the pit when the win is declared, so the fall happens during the victory and
        // must neither kill the win nor go on below -10.
        Hero.Owner.Position = new Vector3(14, 0, 0);
        Level.DeclareWin(slowMotion: 2);
        RunUntil(() => SkipDialogue() && Level.GameState == S_RealOver, limit: 15);
        Run(10);
        Assert.True(LevelManager.IsWin && Level.GameState == S_RealOver && Hero.Owner.Position.Y > -10);
    }
}

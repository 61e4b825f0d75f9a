/*
 * Feeds keys and pointer clicks to a running level and checks the hero's orders, the hero himself
 * and the HUD that mirrors them. Input set through Input takes effect at a tick, so each test sets
 * its keys, runs the clock and only then reads. Later cases cover input that is let go, refused or
 * cooling down while play is held up.
 */
using Tessik.Tools;

namespace Tessik.Tests.BattleUI;

public sealed class ControlTests : BattleScreenTest
{
    public ControlTests() => OpenLevel();

    /// <summary>
    /// Keys go down one tick apart in the order given. Right and then A gives -1, as the later of
    /// two opposed keys wins; D and then Down gives 1 with a crouch, since the two don't compete.
    /// </summary>
    [Theory]
    [InlineData(1, false, Key.D)]
    [InlineData(-1, false, Key.Left)]
    [InlineData(-1, false, Key.Right, Key.A)]
    [InlineData(1, true, Key.D, Key.Down)]
    [InlineData(0, true, Key.S)]
    public void KeysSteerOnTheNextTickAndTheLaterOfTwoWins(int direction, bool crouches, params Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.SetKey(key, true);
            Tick();
        }
        Assert.Equal((direction, crouches), (Math.Sign(Orders.move.X), Orders.crouch));
        Assert.Equal((direction < 0, direction > 0, crouches), (IsShown("left"), IsShown("right"), IsShown("down")));

        Input.ReleaseAll();
        Tick();
        Assert.Equal((Vector3.Zero, false), (Orders.move, Orders.crouch));
    }

    [Fact]
    public void TheHeroRunsFiresAndJumpsAtOnceEvenOnATapBetweenTwoTicks()
    {
        Run(0.5f);
        var start = Hero.Owner.Position;
        Input.SetKey(Key.D, true);
        Input.SetKey(Key.J, true);
        Input.SetKey(Key.Space, true);
        // Space is down and up again before any tick runs, so the jump has to be remembered from
        // the press, not read from the key's state.
        Input.SetKey(Key.Space, false);
        Run(0.4f);

        Assert.True(Hero.Owner.Position.X > start.X + 1 && Hero.Owner.Position.Y > start.Y + 1);
        // At least two rounds must have gone in 0.4 seconds, without emptying the magazine.
        Assert.InRange(Hero.Data.PrimaryWeapon.CurBulletCount, 1, Hero.Data.PrimaryWeapon.BulletCount - 2);
        Assert.Equal($"{Hero.Data.PrimaryWeapon.CurBulletCount}", TextOf("primaryBulletCount"));
    }

    [Fact]
    public void ThePointerWorksTheStickAndTheButtons()
    {
        // Read before the swap, because this gun is expected to be the primary one afterwards.
        int assistant = Hero.Data.AssistantWeapon!.ID;
        Pointer.Click("BtnChangeWeapon");
        Pointer.Click("BtnAttack");
        Pointer.Click("BtnGrenade");
        Pointer.ClickAt(PointerDriver.Find("Bg")!.ScreenBounds.At(new Vector2(0.1f, 0.5f)), holdTicks: 30);

        Assert.Equal(assistant, Hero.Data.PrimaryWeapon.ID);
        Assert.True(Hero.Data.PrimaryWeapon.CurBulletCount < Hero.Data.PrimaryWeapon.BulletCount);
        Assert.True(Hero.grenadeBlock);
        Assert.True(Hero.Owner.Position.X < -1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KeysLetGoUnderAPauseOrADialogueDoNotStick(bool isPause)
    {
        Key[] keys = [Key.D, Key.J, Key.K];
        Array.ForEach(keys, key => Input.SetKey(key, true));
        Run(0.2f);
        if (isPause)
            Tap(Key.P);
        else
            Talk(3, "等等");
        Run(0.2f);
        // The keys come up while the level is held, so no order may be left over when play
        // resumes.
        Input.ReleaseAll();
        Run(0.2f);
        Tap(isPause ? Key.P : Key.Return);

        Assert.Equal(Game_State_Enum.S_Normal, Level.GameState);
        Assert.Equal((Vector3.Zero, false, false), (Orders.move, Orders.jump, Hero.isAttacking));
    }

    [Fact]
    public void ASkillThatTheMotorRefusesGivesTheControlsBack()
    {
        Input.SetKey(Key.K, true);
        Tick();
        Tap(Key.I);
        Assert.True(Hero.inputBlock);

        Run(1.2f);
        Assert.False(Hero.inputBlock);
        Assert.Equal("28", TextOf("skillcdtime"));
    }

    [Fact]
    public void TheGrenadeComesBackAfterTenSecondsOfPlay()
    {
        Tap(Key.L);
        Tap(Key.P);
        // These five seconds pass under the pause and must not count: the wait after it still has
        // to be about ten.
        Run(5);
        Tap(Key.P);

        Assert.Equal(10, RunUntil(() => !Hero.grenadeBlock, limit: 11), 0.2f);
        Assert.False(IsShown("grenademask"));
    }

    /// <summary>
    /// 0.625 is 62.5 percent, which shows as 62 and meets a limit of 62. 0.564 shows as 56 and
    /// misses 57, so reaching the limit exactly is enough.
    /// </summary>
    [Theory]
    [InlineData(0.625f, 62, "62%", true)]
    [InlineData(0.57f, 57, "57%", true)]
    [InlineData(0.564f, 57, "56%", false)]
    public void TheHealthMissionGoesByTheRoundedPercentage(float health, int limit, string shown, bool isLit)
    {
        Level.stMap.star3 = limit;
        Hud.UpdateTatget3(health);

        Assert.Equal((shown, Missions.StarColor(isLit)), (TextOf("mission3num"), PointerDriver.Find("mission3icon")!.Color));
    }
}

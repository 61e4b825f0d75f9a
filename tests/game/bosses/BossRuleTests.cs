/*
 * Pins down rules of single bosses and of the damage they share: how health is clamped, when an
 * attack is chosen, and what is left after a death. MeetTamed is used where the test starts the
 * attack itself, and plain Meet where the boss has to choose or its entrance matters. After that
 * the tests mostly wait with RunUntil for a state and compare positions, health or pooled objects.
 */
using static Tessik.Game.Data.DAMAGE_TYPE_ENUM;

namespace Tessik.Tests.Bosses;

public sealed class BossRuleTests : BossFight
{
    [Fact]
    public void DamageIsIgnoredInTheEntranceAndAfterDeathAndStaysWithinTheBar()
    {
        Meet(9);
        var (data, full) = (Boss.bossAIData, Boss.bossAIData.Data.MaxHp);
        Boss.TakeDamage(50, damage_type_normal);
        RunUntil(() => !Boss.isShowUp);
        // The hit of 50 fell in the entrance and is dropped, and a heal at full health must not go
        // above the maximum.
        Boss.TakeDamage(-1, damage_type_normal);
        Assert.Equal(full, data.Data.Hp);

        Boss.TakeDamage(20.9f, damage_type_critical);
        // Fractions are cut off, not rounded: 20.9 takes 20. The flash is there at once and gone a
        // quarter of a second later.
        Assert.Equal((full - 20, data.hurtColor), (data.Data.Hp, data.materials[0].GetColor("_Emission")));
        Run(0.25f);
        Assert.Equal(data.normalColor, data.materials[0].GetColor("_Emission"));
        // Tuple items are evaluated in order, so Damage runs before Hp is read. It returns the
        // whole -30 although only 20 were missing.
        Assert.Equal((-30, full), (data.Damage(-30), data.Data.Hp));

        Boss.TakeDamage(full + 9, damage_type_skill);
        // Health stops at 0 when overshot by 9, and a heal after death does not bring the boss
        // back.
        Boss.TakeDamage(-100, damage_type_normal);
        Assert.Equal((0, Game_State_Enum.S_Win, true), (data.Data.Hp, Level.GameState, Hero.inputBlock));
    }

    [Fact]
    public void AHealShowsItsFigureAndMovesTheBarWithAFlash()
    {
        MeetTamed(9);
        var (hud, data) = (MainGameUIManager.Instance, Boss.bossAIData);
        Boss.TakeDamage(50, damage_type_normal);
        // Lets the flash of the hit end, so that the one checked below comes from the heal.
        Run(0.5f);
        Boss.TakeDamage(-30.7f, damage_type_normal);

        // 50 lost and 30 healed, as 30.7 is cut, leaves 20 missing.
        Assert.Equal(data.Data.MaxHp - 20, data.Data.Hp);
        var (bar, flash) = (hud.ComponentOf<Label>("bosshp").Text, data.materials[0].GetColor("_Emission"));
        Assert.Equal(($"{data.Data.Hp}", data.hurtColor), (bar, flash));
        Assert.Contains("-30", PlayerController.playerSpawnPool.Owner.Children
            .Where(PlayerController.playerSpawnPool.IsSpawned).Select(label => label.Get<MeshText>()?.Text));
    }

    [Fact]
    public void TheColossusRestsTwoAndAHalfSecondsBetweenAttacks()
    {
        Meet(5);
        // Waits through a whole attack first, because the rest after the entrance is not the one
        // being timed.
        RunUntil(() => Boss.currentAction != Boss_Action_Enum.Idle, limit: 15);
        RunUntil(() => Boss.currentAction == Boss_Action_Enum.Idle);
        Assert.Equal(2.5f, RunUntil(() => Boss.currentAction != Boss_Action_Enum.Idle), 0.02f);
    }

    [Theory]
    [InlineData(1, 3, 1.95f)]
    [InlineData(2, 4, 1)]
    [InlineData(3, 1, 1.5f)]
    [InlineData(3, 1, 2.5f)]
    [InlineData(5, 2, 0.5f)]
    [InlineData(8, 4, 1.3f)]
    [InlineData(9, 2, 1.2f)]
    [InlineData(9, 3, 1.5f)]
    public void DeathInMidAttackWinsAndLeavesNothingBehind(int boss, int attack, float seconds)
    {
        MeetTamed(boss);
        Attack(attack);
        // The time is chosen to stop inside the attack, with its routine and spawned objects still
        // alive.
        Run(seconds);
        Kill();

        RunUntil(() => SkipDialogue() && Level.GameState == Game_State_Enum.S_RealOver);
        // Gives anything the interrupted routine might still spawn time to appear before the pool
        // is checked.
        Run(5);
        Assert.True(LevelManager.IsWin);
        Assert.Empty(Spawned());
    }

    [Fact]
    public void AShotStillInFlightWinsOverTheOfferOfANewLife()
    {
        MeetTamed(2);
        Hero.Data.Dodge = 0;
        Hero.TakeDamage(1e9f, damage_type_normal);
        RunUntil(() => Level.GameState == Game_State_Enum.S_Revice);
        // The boss dies while the offer of a new life is open; the win has to replace that state
        // and remove its popup.
        Kill();

        RunUntil(() => SkipDialogue() && Level.GameState == Game_State_Enum.S_RealOver);
        Assert.True(LevelManager.IsWin);
        Assert.Null(Scenes.FindComponent<RebornPopup>());
    }

    [Fact]
    public void TheBehemothTurnsAtBothWallsAndItsEscortComesOneASecond()
    {
        Meet(10);
        RunUntil(() => Level.enemies.Count == 1);
        // The escort has to notice the hero from any spot, so its range exceeds the full width of
        // the arena.
        Assert.True(Level.enemies[0].Data.WarningDistanceX > 2 * HalfWidth);
        Assert.Equal(1, RunUntil(() => Level.enemies.Count == 2), 0.05f);

        // Multiplying by the sign lets one test serve both walls. It works because this arena is
        // centred on x 0.
        foreach (int wall in new[] { -1, 1, -1 })
            RunUntil(() => Boss.Owner.Position.X * wall > HalfWidth - 1, limit: 12);
    }

    [Theory]
    [InlineData(-5.5f, 0, 3)]
    [InlineData(0, 2.9f, 2)]
    [InlineData(0, 3.1f, 1)]
    public void TheReaverLeapsFromAWallBlastsWhatIsCloseAndSlashesAtTheRest(float bossX, float gap, int attack)
    {
        MeetTamed(1);
        // The boss must not walk, or the gap would change before it decides. The rows put the
        // limit between blast and slash between 2.9 and 3.1, and at -5.5 the wall outweighs a gap
        // of 0.
        Boss.movementSpeed = 0;
        Boss.Owner.Position = Middle + Vector3.Right * bossX;
        PlaceHero(bossX + gap);
        Tick(2);
        // Set last: it ends the endless idling from MeetTamed, and the boss chooses from the
        // places just given.
        Boss.idleTime = 0;

        RunUntil(() => Boss.currentAction is >= Boss_Action_Enum.Attack1 and <= Boss_Action_Enum.Attack3);
        Assert.Equal(Boss_Action_Enum.Attack1 + (attack - 1), Boss.currentAction);
    }

    [Fact]
    public void TheReaverLandsOnTopOfTheTowerOfMapNine()
    {
        OpenLevel("{use: arenas/Boss1, landing: [82.9, 38.40543]}", map: 9, arguments: "start: [73, 38.5]");
        Hold(Key.D, 1);
        RunUntil(() => SkipDialogue() && Level.boss != null && !Boss.isShowUp);
        Assert.Equal(0, Vector3.Distance(new Vector3(82.9f, 38.4f, 0), Boss.Owner.Position), 0.05f);
    }

    [Fact]
    public void TheReaverStaysSwollenFromItsBlastToTheEndOfItsNextAttack()
    {
        MeetTamed(1);
        Attack(2);
        Run(3);
        Assert.True(Boss.Owner.LocalScale.X > 1.1f);
        // The swelling has no timer of its own; the next attack ends it, whichever comes.
        Attack(1);
        Run(4.5f);
        Assert.Equal(1, Boss.Owner.LocalScale.X, 0.001f);
    }

    [Fact]
    public void TheHornetDashesToTheOtherPerchAndFiresItsMissilesFromThere()
    {
        MeetTamed(3);
        var perch = Boss.Owner.Position;
        Attack(1);
        Run(4);
        // The boss enters on the right perch, so the other one lies 10.6 to the left.
        Assert.Equal(0, Vector3.Distance(perch + Vector3.Left * 10.6f, Boss.Owner.Position), 0.01f);

        Attack(4);
        Run(2.5f);
        // From the left perch the missiles have to fly right, so all four must be on that side of
        // the boss.
        Assert.Equal(4, Spawned("Boss3Skill4_2").Count(missile => missile.Position.X > Boss.Owner.Position.X));
    }

    [Theory]
    [InlineData(Boss_Phase_Enum.Phase_3, false)]
    [InlineData(Boss_Phase_Enum.Phase_5, true)]
    public void TheWardensShieldFallsForAnAttackAndComesBackOnlyInPhaseFive(Boss_Phase_Enum phase, bool comesBack)
    {
        Meet(4);
        var warden = (Boss4)Boss;
        warden.currentPhase = phase;
        Assert.True(warden.shield.ActiveSelf);
        // The boss was not tamed, because its own choice of an attack is what drops the shield.
        RunUntil(() => !warden.shield.ActiveSelf);
        RunUntil(() => warden.currentAction == Boss_Action_Enum.Idle);
        Tick();
        Assert.Equal(comesBack, warden.shield.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheWardensRoundFallsOnItsWarning(float aside, bool hurts)
    {
        MeetTamed(4);
        Boss.Enabled = false;
        ((Boss4)Boss).shield.SetActive(false);
        PlaceHero(0);
        Hero.Data.Dodge = 0;
        Toughen();
        ((Boss4)Boss).Attack3CallBack();
        // The hero stands at 0 while the warning is placed and is then moved relative to it, which
        // checks the round against the mark on the floor and not against the hero.
        PlaceHero(Assert.Single(Spawned("BossSkillAirWarning")).Position.X + aside);
        Run(2.5f);
        Assert.Equal(hurts, Hero.Data.Hp < Hero.Data.MaxHp);
    }

    [Fact]
    public void TheOverseersMinesLieUntilTroddenOnAndItsWaveLightsThem()
    {
        MeetTamed(7);
        // Keeps the hero at the far left, off the mines while they are laid.
        PlaceHero(-7.6f);
        Attack(2);
        Run(6.5f);
        // Sorted by x, so that mines[0] is the one nearest the hero and mines[2] the farthest.
        var mines = Spawned("Boss7Skill2").OrderBy(mine => mine.Position.X).ToList();
        Assert.Equal(3, mines.Count);

        Attack(3);
        RunUntil(() => mines[0].Require<Boss7Skill2>().isBurning);
        Assert.NotEmpty(Spawned("Boss7Skill4"));
        Hero.Data.Dodge = 0;
        Toughen();
        PlaceHero(mines[2].Position.X);
        Tick(3);
        Assert.True(Hero.Data.Hp < Hero.Data.MaxHp && !mines[2].IsActive);
        // A mine that was lit but not trodden on burns for about five seconds; the tolerance
        // covers the three ticks already gone.
        Assert.Equal(5, RunUntil(() => !mines[0].IsActive), 0.2f);
    }

    [Fact]
    public void TheBombardHangsInTheAirThroughAPauseAndLandsWhereTheHeroStood()
    {
        MeetTamed(8);
        var mark = Hero.Owner.Position;
        Attack(4);
        // Pauses only once the boss is well off the floor, since on the ground a frozen height
        // would prove nothing.
        RunUntil(() => Boss.Owner.Position.Y > 2);
        Level.PauseGame();
        float height = Boss.Owner.Position.Y;
        Run(1);
        Assert.Equal(height, Boss.Owner.Position.Y, 0.001f);

        Level.ResumeGame();
        Run(1);
        Assert.Equal(0, Vector3.Distance(mark, Boss.Owner.Position), 0.1f);
    }
}

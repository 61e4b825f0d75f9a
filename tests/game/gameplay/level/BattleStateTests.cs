/*
 * Drives a whole level through death, revival, victory and combat, and reads the outcome from the
 * shared Level, Hero and Clock. Most tests open a level, set the hero or his gun up, then press
 * keys or call the hero directly and wait with RunUntil, whose returned time is itself checked in
 * two of them. The last one plays nothing: it runs the content check over a faulty scene and
 * compares the reported faults.
 */
using static Tessik.Game.Gameplay.Game_State_Enum;

namespace Tessik.Tests.Gameplay;

public class BattleStateTests : LevelTest
{
    private const DAMAGE_TYPE_ENUM Normal = DAMAGE_TYPE_ENUM.damage_type_normal;

    [Fact]
    public void DeathIsShownAtHalfSpeedAndAFallRevivesAtTheLip()
    {
        // The ground ends at -10 + 13 = 3, where the pit begins, so a revival at the lip puts the
        // hero a little to the left of 3.
        OpenLevel("{use: level/Ground, at: [-10, 0], w: 13}, {use: level/Pit, at: [3, 0], w: 30}");
        Input.SetKey(Key.D, true);
        RunUntil(() => Hero.isDead);
        Input.ReleaseAll();
        Assert.Equal(1.5f, RunUntil(() => Level.GameState == S_Revice), 0.06f);

        Scenes.FindComponent<RebornPopup>()!.RebornByAd();
        RunUntil(() => Level.GameState == S_Normal);
        Run(1);
        // One second after the revival he is still protected: this hit must leave his health full.
        Hero.TakeDamage(50, Normal);
        Assert.Equal((1, Hero.Data.MaxHp, false), (Clock.Scale, Hero.Data.Hp, Hero.inputBlock));
        Assert.InRange(Hero.Owner.Position.X, 1, 3);
        Assert.True(Hero.m_ColliderButtom);
    }

    /// <summary>
    /// In the first row the offer is still open when the win is declared, so the win counts and
    /// closes it. In the second the hero has already given up, and the later win must not turn the
    /// defeat round.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AWinClosesTheReviveOfferButDoesNotUndoADefeat(bool hasGivenUp, bool isWon)
    {
        OpenLevel();
        Hero.Die(null);
        RunUntil(() => Level.GameState == S_Revice);
        if (hasGivenUp)
            Scenes.FindComponent<RebornPopup>()!.Close();
        Level.DeclareWin(0.5f);
        RunUntil(() => SkipDialogue() && Level.GameState == S_RealOver);
        Run(3);
        Assert.Equal((isWon, 1), (LevelManager.IsWin, Clock.Scale));
        Assert.Null(Scenes.FindComponent<RebornPopup>());
        Assert.Single(Scenes.FindComponents<MainGameResultUIManager>());
    }

    /// <summary>
    /// Defence of 100 halves 50 to 25. Without defence, 1.9 loses its fraction and costs 1, and a
    /// hit of 0 still costs 1. A dodge of 100 avoids the hit, so that minimum does not apply.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 50, 25)]
    [InlineData(0, 0, 1.9f, 1)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 100, 50, 0)]
    public void DefenceAndDodgeSoftenAHit(float defense, float dodge, float damage, int lost)
    {
        OpenLevel();
        (Hero.Data.Defense, Hero.Data.Dodge) = (defense, dodge);
        Hero.TakeDamage(damage, Normal);
        Assert.Equal(lost, Hero.Data.MaxHp - Hero.Data.Hp);
    }

    /// <summary>
    /// The map's rank is 10 and a step costs a quarter of 120, which is 30. Rank 8 is two steps
    /// down and deals 60. Rank 3 is seven steps down, which would go below zero, so the result
    /// stops at a quarter, 30.
    /// </summary>
    [Theory]
    [InlineData(10, 120)]
    [InlineData(8, 60)]
    [InlineData(3, 30)]
    public void AGunBelowTheMapsRankLosesAQuarterForEachStep(int rank, float dealt)
    {
        OpenLevel(map: 10);
        var gun = Hero.Data.PrimaryWeapon;
        (gun.Rank, gun.AttackDamage, gun.AttackSpeed, gun.Lethality, gun.CrticalStrike) = (rank, 120, 0.5f, 0, -1);
        // The extreme values here and above keep chance out of the result, so that it can be
        // compared to within 0.01.
        gun.Stability = gun.HitRating = 1e6f;
        Hero.skillRate[0] = 1;
        Assert.Equal(dealt, Hero.GetRealAttackDamage(Normal, 0, 0, out _), 0.01f);
        // Skill damage is the same in the three rows, so the gun's rank must not reach it.
        Assert.Equal(200, Hero.GetRealAttackDamage(DAMAGE_TYPE_ENUM.damage_type_skill, 0, 0, out _), 0.01f);
    }

    [Fact]
    public void TheAimTakesTheNearestFoeAheadThatIsNotBehindAWall()
    {
        // To the right stand foes at 4 and 7, and the nearer must win although 7 is listed first.
        // To the left the foe at -5 is hidden by the block at -4, so turning round leaves no
        // target.
        OpenLevel($$"""
            {{Floor}}, {use: level/Block, at: [-4, 3]},
            {use: level/Garrison, enemies: [{each: [7, 4, -5], use: level/Enemy, kind: 3, variant: 4, at: [$it, 0]}]}
            """, arguments: "start: [0.5, 0]");
        Tick(5);
        Assert.Equal(4, Hero.target!.Position.X, 0.5f);
        Tap(Key.A);
        Tick(10);
        Assert.Null(Hero.target);
    }

    [Fact]
    public void AnEmptyMagazineRefillsAndHoldsOffTheSwapMeanwhile()
    {
        OpenLevel();
        var gun = Hero.Data.PrimaryWeapon;
        Input.SetKey(Key.J, true);
        RunUntil(() => gun.CurBulletCount == 0);
        Input.ReleaseAll();
        // The magazine has just run empty, so this swap must be ignored. The later tap on U, after
        // the refill, shows that swapping works again.
        Hero.ChangeWeapon();
        Assert.Same(gun, Hero.Data.PrimaryWeapon);
        Assert.Equal(gun.AttackSpeed + 0.1f + Hero.reloadTime[0], RunUntil(() => gun.CurBulletCount == gun.BulletCount), 0.08f);
        Tap(Key.U);
        Assert.Same(gun, Hero.Data.AssistantWeapon);
    }

    [Fact]
    public void ASkillThatTheMotorRefusesGivesTheInputBack()
    {
        OpenLevel();
        // The jump key goes first, so the skill is asked for while the hero is leaving the ground.
        // The skill blocks input at once, and if its refusal did not lift the block he could not
        // be controlled any more.
        Input.SetKey(Key.K, true);
        Tick(3);
        Tap(Key.I);
        Assert.True(Hero.inputBlock);
        Run(1.2f);
        Assert.False(Hero.inputBlock);
    }

    // Each at the scene's line that placed it, not at the line of the level's part that checks them. The placeholders of
    // mines and flames are written by name, which passes by what their parts take.
    [Fact]
    public void TheCheckFindsMisnamedPlaceholdersMarkersAndZones()
    {
        AddFile("scenes/faulty.yaml", """
            use: level/Level
            pieces:
              - {name: Termnal, tag: Untagged}
              - {name: Enemy3_2_5}
              - {name: Enemy10_1}
              - {use: level/Zone, at: [10, 0], index: 1}
              - {name: FuguBombQueue-2000000000-2-90-0, tag: SceneObjectScriptable, at: [5, 2]}
              - {name: RotateFireCorss-5-5, tag: SceneObjectScriptable, at: [8, 2]}
            """);
        var report = new ContentReport();
        report.CheckLibrary(Assets.Library, path => path == "faulty");
        string[] expected = ["3: the placeholder", "4: the marker \"Enemy3_2_5\" needs a child", "5: the marker \"Enemy10_1\" needs a behaviour",
            "5: the marker \"Enemy10_1\" names no enemy", "7: the placeholder \"FuguBombQueue-2000000000-2-90-0\": a ring has 1 to 16 mines",
            "8: the placeholder \"RotateFireCorss-5-5\": the cross has 1 to 4 arms", "6: this zone is number 1, but it is zone 0"];
        Assert.Equal(expected, report.Faults, (start, fault) => fault.StartsWith($"scenes/faulty.yaml:{start}", StringComparison.Ordinal));
    }
}

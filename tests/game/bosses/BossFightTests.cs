/*
 * Plays each boss from the closing of its arena to its end, and then watches each for three
 * minutes under random pauses. The first test hands the hero to MapPlay; the second leaves the
 * hero passive and checks the boss on each tick for straying, stalling and piling up spawned
 * objects. Freeze is the interruption that the second test throws in.
 */
using Tessik.Tools;

namespace Tessik.Tests.Bosses;

public sealed class BossFightTests : BossFight
{
    [Theory]
    [MemberData(nameof(EveryBoss))]
    public void TheArenaClosesTheBossEntersAndThePilotWins(int boss)
    {
        OpenArena(boss);
        // Taken before walking in, because bgm refers to the boss music afterwards.
        var levelMusic = GameAudioManager.bgm!;
        Hold(Key.D, 1);
        RunUntil(() => SkipDialogue() && Level.boss != null && Level.sceneCamera.isBossTime);

        Assert.False(levelMusic.IsPlaying);
        Assert.Equal("bgm_boss", GameAudioManager.bgm!.Sound!.Name);
        Assert.Equal(Middle.X, Level.sceneCamera.Owner.Position.X, 0.2f);
        Assert.NotEmpty(Boss.bossAIData.materials);
        Hold(Key.A, 2);
        // Two seconds of A would carry the hero out of the arena if the left wall were open; he
        // has to end within one unit of it.
        Assert.InRange(Hero.Owner.Position.X - Middle.X, -HalfWidth, -HalfWidth + 1);

        // The hero has a beginner's guns.
        Boss.bossAIData.Data.Hp = Boss.bossAIData.Data.MaxHp = 3000;
        Boss.bossAIData.Data.AttackDamage = 1;
        using var play = new MapPlay(Runtime.Tick);
        Assert.True(play.Finish().Won);
        Assert.Equal(0, Boss.bossAIData.Data.Hp);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 5)]
    [InlineData(5, 4)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 3)]
    [InlineData(10, 0)]
    public void ForThreeMinutesOfPausesTheBossUsesEveryAttackAndStaysInItsArena(int boss, int attacks)
    {
        Meet(boss);
        Run(4);
        // Seeding with the boss number makes a failing run repeatable.
        var (dice, seen) = (new Random(boss), new HashSet<Boss_Action_Enum>());
        var (reach, changedAt, last) = (boss == 6 ? 12.6f : HalfWidth + 0.1f, Clock.Time, Boss.currentAction);
        for (int tick = 0; tick < 180 * Clock.TicksPerSecond; tick++)
        {
            // Every 30 seconds the hero is moved on: left, middle, right, then the same again,
            // each time 0.6 inside the wall, so that attacks chosen by distance all get their
            // chance.
            if (tick % (30 * Clock.TicksPerSecond) == 0)
                PlaceHero((tick / (30 * Clock.TicksPerSecond) % 3 - 1) * (HalfWidth - 0.6f));
            if (dice.Next(200) == 0)
                Freeze(dice.Next(5, 90), byPlayer: dice.Next(2) == 0);
            Tick();

            var place = Boss.Owner.Position - Middle;
            Assert.True(Math.Abs(place.X) <= reach && place.Y is > -2.6f and < 7, $"Strayed to {place} in {Boss.currentAction}");
            if (Boss.currentAction != last)
                (last, changedAt) = (Boss.currentAction, Clock.Time);
            seen.Add(last);
            // Boss 10 has no numbered attacks and may keep one action, so it is exempt from the
            // limit of seven seconds.
            Assert.True(attacks == 0 || Clock.Time - changedAt < 7, $"Stalled in {last}");
            Assert.InRange(Spawned().Count, 0, 32);
        }
        Assert.Equal(attacks, seen.Count(action => action is >= Boss_Action_Enum.Attack1 and <= Boss_Action_Enum.Attack5));
    }

    /// <summary>An advertisement stops the clock without the game being paused.</summary>
    private static void Freeze(int ticks, bool byPlayer)
    {
        if (byPlayer)
            Level.PauseGame();
        Clock.Scale = 0;
        Tick(2);
        // Measured after two ticks, so that a move already under way when the clock stopped does
        // not count.
        var place = Boss.Owner.Position;
        Tick(ticks);
        Assert.Equal(0, Vector3.Distance(place, Boss.Owner.Position), 0.001f);
        Level.ResumeGame();
        Clock.Scale = 1;
    }
}

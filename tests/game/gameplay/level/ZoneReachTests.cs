/*
 * Leaves a zone's enemy more than 25 units behind the hero, then lets MapPlay steer the hero and
 * checks that he can still get back to kill it. If the wall on the left stayed where it was, the
 * zone could never be finished.
 */
using Tessik.Tools;

namespace Tessik.Tests.Gameplay;

public class ZoneReachTests : LevelTest
{
    [Theory]
    [InlineData(7, 6)]
    [InlineData(1, 0)]
    public void TheTrailingWallLetsTheHeroBackToAZoneEnemyLeftFarBehind(int kind, int height)
    {
        var straggler = $"{{use: level/Enemy, kind: {kind}, at: [-20, {height}]}}";
        OpenLevel($"{Floor}, {{use: level/Zone, at: [20, 0], length: 22, enemies: [{straggler}]}}");
        Toughen();
        Hold(Key.D, 9);
        var zone = Level.forceBattleTriggers[0]!;
        Assert.True(Hero.Owner.Position.X - Assert.Single(zone.enemies).Position.X > 25);

        using var play = new MapPlay(Runtime.Tick);
        // Forty seconds of play is the limit, so an unreachable enemy fails the test instead of
        // hanging it.
        for (var tick = 0; tick < 40 * Clock.TicksPerSecond && zone.enemies.Count > 0; tick++)
            play.Step();
        Assert.Empty(zone.enemies);
    }
}

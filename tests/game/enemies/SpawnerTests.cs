/*
 * Checks the spawners that a map can hold: wave, relay, escort and garrison. Each test writes one
 * into the level and compares the kinds in Level.enemies, in order of arrival, with the expected
 * sequence. Wounds are dealt through Hit, whose effect on a spawner is checked without a tick in
 * between.
 */
namespace Tessik.Tests.Enemies;

public class SpawnerTests : EnemyTest
{
    private static IEnumerable<int> Kinds => Level.enemies.Select(enemy => (int)enemy.enemyIndex);

    /// <summary>
    /// Aims at the newest enemy, so after a spawn the same call wounds a different one.
    /// </summary>
    private static void WoundLatest(float share) => Hit(Level.enemies[^1].groundAI!, Level.enemies[^1].Data.MaxHp * share);

    [Fact]
    public void A_wave_passes_over_built_pieces_and_its_zone_opens_even_if_an_enemy_falls_out_of_the_map()
    {
        // Places in a wave are relative to it: kind 2 starts at 3 + 120 = 123, beyond the floor's
        // end at 100, and falls.
        OpenArena(Floor + """
            , {ForceBattleTrigger: {airWall: Gate}, children: [{name: Gate, at: [20, 0]}]},
            {use: level/Wave, at: [3, 0], zone: 0, enemies: [
              {name: Crate(Clone)}, {use: level/Enemy, kind: 5, at: [9, 0]}, {use: level/Enemy, kind: 2, at: [120, 0]}]}
            """);
        Assert.Empty(Kinds);
        Hold(Key.D, 0.8f);
        RunUntil(() => Kinds.SequenceEqual([5, 2]), 1);
        Assert.Equal("Gate", Level.sceneManager.rightBound.Name);
        // Only kind 5 is killed by hand; the fallen enemy must not keep the zone closed.
        Kill(Level.enemies[0].groundAI!);
        RunUntil(() => Level.forceBattleTriggerIndex == 1, 3);
    }

    [Fact]
    public void A_relay_uses_its_markers_in_turn_once_per_wounded_enemy_and_sends_its_strong_enemy_late()
    {
        OpenArena(Floor + """
            , {use: level/Relay, count: 3, hp: 50, enemies: [
              {use: level/Enemy, kind: 3, at: [30, 0]}, {use: level/Enemy, kind: 6, at: [30, 0]},
              {name: PowerfulEnemy5_1_0_3.5, at: [30, 0]}]}
            """);
        RunUntil(() => Kinds.Any());
        // With 40% gone, 60% is left, above the relay's 50, so nobody comes. Another 20% brings
        // the next enemy.
        WoundLatest(0.4f);
        Assert.Equal([3], Kinds);
        WoundLatest(0.2f);
        // Enemy 0 has already called its successor and must not call a second.
        Hit(Level.enemies[0].groundAI!, 1);
        Assert.Equal([3, 6], Kinds);
        WoundLatest(0.6f);
        // The third enemy used up the count of 3, so wounding it adds no ordinary one; only the
        // strong enemy may follow.
        WoundLatest(0.6f);
        RunUntil(() => Kinds.SequenceEqual([3, 6, 3, 5]), 4);
    }

    [Fact]
    public void An_escort_comes_as_its_leader_weakens()
    {
        OpenArena(Floor + """
            , {use: level/Escort, enemies: [
              {use: level/Enemy, kind: 11, at: [30, 0]}, {use: level/Enemy, kind: 2, hp: 50, at: [30, 0]}]}
            """);
        Run(1);
        Assert.Equal([11], Kinds);
        WoundLatest(0.6f);
        Assert.Equal([11, 2], Kinds);
    }

    /// <summary>
    /// Variant numbers are counted per kind: 5 is the 45 degree rope for kind 6 but the 30 degree
    /// one for kind 9.
    /// </summary>
    [Theory]
    [InlineData("level/RopeEntry, kind: 6", 4)]
    [InlineData("level/RopeEntry, kind: 6, slant: -45", 5)]
    [InlineData("level/RopeEntry, kind: 9, slant: 30", 5)]
    [InlineData("level/RopeEntry, kind: 3, back: 1", 8)]
    [InlineData("level/Entry, kind: 1, variant: 2", 2)]
    public void An_entrance_ends_where_the_map_says(string marker, int variant)
    {
        OpenArena(Floor + $", {{use: level/Garrison, at: [20, 0], enemies: [{{use: {marker}, at: [5, 0]}}]}}");
        var enemy = Assert.Single(Level.enemies).groundAI!;
        Assert.Equal(variant, (int)enemy.enemySpeicalAIType);
        RunUntil(() => !enemy.isSpawn);
        // The garrison is at 20 and its marker at 5 within it, hence 25.
        Assert.Equal(0, Vector3.Distance(new Vector3(25, 0, 0), enemy.Owner.Position), 0.1f);
    }
}

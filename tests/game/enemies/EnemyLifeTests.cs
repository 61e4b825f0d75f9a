/*
 * Takes enemy kinds through whole lives: entrance, attack, death and return to the pool. Bodies
 * are pooled and used again, so several tests first cut the pool to one body of a kind with
 * KeepOneBody, then spawn twice and look for state left over from the first life. The arena has to
 * be open before that, since the pool belongs to the level. One long test mixes twelve kinds to
 * catch enemies that get stuck and objects that are never given back.
 */
namespace Tessik.Tests.Enemies;

/// <summary>Every live kind with its real template.</summary>
public class EnemyLifeTests : EnemyTest
{
    /// <summary>
    /// Offsets from the end of an entrance to its start. The rope angles follow from them: (7, 7)
    /// slants by 45 degrees and (-4, 7) by about 30. The default offset makes Place spawn an enemy
    /// without an entrance.
    /// </summary>
    private static readonly Dictionary<string, Vector3> Entrances = new()
    {
        [""] = default,
        ["side"] = new(3, 0, 0),
        ["behind"] = new(0, 0, 3),
        ["rope"] = new(0, 7, 0),
        ["rope45"] = new(7, 7, 0),
        ["rope30"] = new(-4, 7, 0),
        ["ropeBehind"] = new(0, 7, 4),
    };

    /// <summary>
    /// Each row is kind, variant, x and entrance. A negative x puts the enemy on the hero's left,
    /// and some variants appear both near and far, as kind 11 does at 8 and -2.5.
    /// </summary>
    public static TheoryData<int, int, float, string> Variants => new()
    {
        { 1, 1, 6, "" }, { 1, 2, 6, "side" }, { 1, 3, 6, "" },
        { 2, 1, 6, "" }, { 2, 2, 6, "" }, { 2, 3, 5, "side" }, { 2, 4, 5, "behind" }, { 2, 6, 6, "" },
        { 3, 1, 8, "" }, { 3, 2, -8, "" }, { 3, 3, 6, "" }, { 3, 4, 6, "" },
        { 3, 5, 5, "rope" }, { 3, 6, 5, "rope45" }, { 3, 7, 5, "rope30" }, { 3, 8, 5, "ropeBehind" },
        { 4, 0, 6, "" },
        { 5, 1, 5, "" }, { 5, 2, 1.4f, "" }, { 5, 3, -5, "" },
        { 6, 1, 6, "" }, { 6, 2, 6, "" }, { 6, 3, 5, "" },
        { 6, 4, 5, "rope" }, { 6, 5, 5, "rope45" }, { 6, 6, 5, "rope30" }, { 6, 7, 5, "ropeBehind" },
        { 7, 0, 8, "" },
        { 8, 0, 7, "" }, { 8, 1, -7, "" }, { 8, 1, 1.2f, "" }, { 8, 2, 4.3f, "" },
        { 9, 1, 6, "" }, { 9, 2, 4, "behind" },
        { 9, 3, 5, "rope" }, { 9, 4, 5, "rope45" }, { 9, 5, 5, "rope30" }, { 9, 6, 5, "ropeBehind" },
        { 11, 0, 8, "" }, { 11, 0, -2.5f, "" },
        { 12, 1, 8, "" }, { 12, 2, -5, "" },
        { 13, 0, 9, "" }, { 13, 0, -7, "" }, { 13, 1, 4, "" }, { 13, 1, -2.2f, "" },
        { 14, 1, 8, "" },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void It_enters_hurts_the_hero_and_dies_twice_in_one_body(int kind, int variant, float x, string entrance)
    {
        OpenArena();
        KeepOneBody(kind);
        // Both lives must use the same object, so the second one starts from whatever the first
        // left behind. A layer, renderer or list entry that is not reset fails there.
        Assert.Same(Live(), Live());

        EnemyControll Live()
        {
            var enemy = Place(kind, variant, x, Entrances[entrance]);
            var body = enemy.m_EnemyAIData.skinnedMeshRenderer!;
            Assert.Equal("Enemy", Layers.Name(body.Owner.Layer));
            RunUntilHeroIsHurt();
            Assert.True(body.Enabled);
            // Entrances from behind start at a depth of 3 or 4, yet the enemy has to end on the
            // line of play at z = 0.
            Assert.Equal(0, enemy.Owner.Position.Z, 0.01f);
            Kill(enemy);
            Assert.Empty(Level.enemies);
            // A corpse is drawn where it lies, not pulled out of the ground like a fighter.
            Assert.Equal("Skip", Layers.Name(body.Owner.Layer));
            // Kill waits only for the body; this also waits for shots and effects to go back to
            // the pool.
            RunUntil(() => OutOfPool.Count == 0, 5);
            return enemy;
        }
    }

    [Fact]
    public void A_heal_shows_its_figure_and_stops_at_full_health()
    {
        OpenArena();
        var enemy = Place(1, 1, 6);
        var data = enemy.m_EnemyAIData.Data;
        Hit(enemy, 50);
        Hit(enemy, -30);
        // 50 lost and 30 regained leave 20 missing, so this heal must stop at the maximum.
        Hit(enemy, -1000);

        Assert.Equal(data.MaxHp, data.Hp);
        Assert.Contains("-30", PlayerController.playerSpawnPool.Owner.Children
            .Where(PlayerController.playerSpawnPool.IsSpawned).Select(label => label.Get<MeshText>()?.Text));
    }

    [Fact]
    public void The_background_lobber_hits_the_line_of_play_and_can_be_shot_from_it()
    {
        OpenArena();
        // The marker is made by hand because Place would treat the depth as an entrance and bring
        // the lobber forward to z = 0. Behaviour 0 leaves it at 4.3.
        var lobber = EnemyMarker.Spawn(new SceneObject("Enemy8_0_3") { Position = new Vector3(0.8f, 0, 4.3f) });
        RunUntilHeroIsHurt();
        Hero.Owner.Position = new Vector3(-4, 0, 0);
        Input.SetKey(Key.J, true);
        RunUntil(() => lobber.m_EnemyAIData.isDead);
    }

    [Fact]
    public void A_minute_among_all_kinds_leaves_none_stuck_or_invulnerable_and_nothing_piled_up()
    {
        OpenArena();
        int[] kinds = [1, 2, 3, 5, 6, 7, 8, 9, 11, 12, 13, 14];
        var enemies = kinds.Select((kind, i) => Place(kind, 1, i % 2 == 0 ? 6 : -6)).ToList();
        var attackers = new HashSet<EnemyControll>();
        for (var tick = 0; tick < 60 * Clock.TicksPerSecond; tick++)
        {
            // For 40 seconds the hero runs 25 ticks right, then 120 ticks after that start 25
            // ticks left, and so on. For the last 20 seconds he stands still.
            var pacing = tick < 40 * Clock.TicksPerSecond && tick % 120 < 25;
            Input.SetKey(Key.D, pacing && tick % 240 < 120);
            Input.SetKey(Key.A, pacing && tick % 240 >= 120);
            Tick();
            Assert.InRange(OutOfPool.Count, 0, 50);
            // Attacks count only after 30 seconds, so an enemy that fought early and then got
            // stuck is still found.
            if (tick > 30 * Clock.TicksPerSecond)
                attackers.UnionWith(enemies.Where(IsAttacking));
        }

        Assert.Empty(enemies.Except(attackers).Select(enemy => enemy.Name));
        enemies.ForEach(Kill);
        RunUntil(() => OutOfPool.Count == 0, 5);
    }

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(3, 4, 0)]
    [InlineData(12, 2, 1)]
    [InlineData(13, 1, 0)]
    public void A_body_killed_standing_or_hidden_comes_back_mobile_and_visible(int kind, int variant, int nextVariant)
    {
        OpenArena();
        KeepOneBody(kind);
        Kill(Place(kind, variant, 5));
        // The body comes back right after its death in another variant. Getting from 8.5 to below
        // 8 within a second shows that it can walk again.
        var enemy = Place(kind, nextVariant, 8.5f);
        Run(1);
        Assert.True(enemy.m_EnemyAIData.skinnedMeshRenderer!.Enabled);
        Assert.True(enemy.Owner.Position.X < 8);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(5)]
    public void A_brute_killed_in_mid_attack_leaves_no_live_swing_and_gets_his_flail_back(float x)
    {
        OpenArena();
        KeepOneBody(11);
        var brute = (Enemy11)Place(11, 0, x);
        // Stops in the middle of whichever attack the distance brings on: the swing is live, or
        // the flail has left the hand.
        RunUntil(() => brute.attack1.ActiveSelf || !brute.weapon.ActiveSelf);
        Hit(brute, 1e6f);
        // Checked before another tick runs, so the swing has to end within the deadly hit itself.
        Assert.False(brute.attack1.ActiveSelf);
        Kill(brute);
        Place(11, 0, x);
        Assert.True(brute.weapon.ActiveSelf);
    }
}

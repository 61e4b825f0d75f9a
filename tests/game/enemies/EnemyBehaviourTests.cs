/*
 * Checks how single enemy kinds move, shoot and take damage, with ground laid out for the case
 * where it matters. Some tests tick until an expected position or state turns up; others record
 * positions or shots tick by tick and judge the whole record at the end. The hero starts at x = 0,
 * so the sign of an enemy's x tells which side it attacks from.
 */
namespace Tessik.Tests.Enemies;

public class EnemyBehaviourTests : EnemyTest
{
    /// <summary>
    /// Pieces are placed by their top left corner, so this block spans x = 3 to 5 and its top is at
    /// 1.5.
    /// </summary>
    private const string Step = Floor + ", {use: level/Ground, at: [3, 1.5], w: 2, h: 1.5}";

    [Fact]
    public void A_patrol_turns_at_a_ledge_and_a_wall()
    {
        OpenArena(Floor + ", {use: level/Ground, at: [30, 2], w: 3, h: 2}, {use: level/Ground, at: [33, 4], w: 1, h: 4}");
        var soldier = EnemyMarker.Spawn(new SceneObject("Enemy3_0_2") { Position = new Vector3(31, 2, 0) });
        var places = new List<Vector3>();
        for (var i = 0; i < 600; i++)
        {
            Tick();
            places.Add(soldier.Owner.Position);
        }

        // The ledge is at x = 30 and the wall at 33. The bands also prove that the soldier really
        // walked to both ends.
        Assert.InRange(places.Min(place => place.X), 30.2f, 30.5f);
        Assert.InRange(places.Max(place => place.X), 32.4f, 32.7f);
        Assert.All(places, place => Assert.Equal(2, place.Y, 0.02f));
    }

    [Fact]
    public void The_running_bomb_vaults_a_wall()
    {
        OpenArena(Step);
        var bomb = Place(4, 0, 8);
        RunUntil(() => bomb.Owner.Position is { X: < 4.5f, Y: > 1.45f and < 1.55f });
    }

    [Fact]
    public void The_climber_sometimes_hops_onto_a_platform_overhead()
    {
        OpenArena(Floor + ", {use: level/Platform, at: [2, 2.2], w: 4}");
        // The hop is left to chance, so of ten climbers at least one must take it and at least one
        // must not.
        var climbers = Enumerable.Range(0, 10).Select(_ => Place(9, 1, 7.5f)).ToList();
        var hopped = new HashSet<EnemyControll>();
        for (var i = 0; i < 120; i++)
        {
            Tick();
            // Having ground below while above 2 tells standing on the platform, at 2.2, from
            // passing it in mid-jump.
            hopped.UnionWith(climbers.Where(climber => climber.m_ColliderBelow && climber.Owner.Position.Y > 2));
        }

        Assert.InRange(hopped.Count, 1, 9);
    }

    [Fact]
    public void The_jumper_answers_fire_by_landing_on_the_hero_and_fights_on()
    {
        OpenArena();
        var jumper = Place(14, 1, 7.5f);
        Hold(Key.J, 0.5f);
        RunUntil(() => jumper.Owner.Position.Y > 9);
        RunUntil(() => jumper.MAnimator.IsInState("jumpend"));
        Assert.Equal(Hero.Owner.Position.X, jumper.Owner.Position.X, 0.3f);
        RunUntil(() => IsAttacking(jumper));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-6)]
    public void The_walkers_fan_sweeps_downward_toward_the_hero(float x)
    {
        OpenArena();
        Place(1, 1, x);
        var shots = new List<Enemy1Bullet>();
        RunUntil(() =>
        {
            shots.AddRange(Pool.Owner.GetAllInChildren<Enemy1Bullet>().Where(shot => shot.IsActive).Except(shots).ToList());
            return shots.Count == 3;
        });
        // A shot flies against its Right vector, so -Right.Y is its climb: first 0.26, the sine of
        // 15 degrees, then level, then as far down. Adding 0 turns -0 into 0.
        Assert.Equal([0.26, 0, -0.26], shots.Select(shot => Math.Round(-shot.Owner.Right.Y, 2) + 0));
        Assert.All(shots, shot => Assert.Equal(Math.Sign(x), Math.Sign(shot.Owner.Right.X)));
    }

    [Fact]
    public void A_lobber_out_of_range_holds_its_grenade()
    {
        OpenArena();
        Place(8, 2, 40);
        Run(1);
        // The one object out of the pool is the lobber itself; a grenade would be a second.
        Assert.Single(OutOfPool);
    }

    [Fact]
    public void A_shot_that_ran_out_flies_its_full_time_again()
    {
        OpenArena();
        var shot = Pool.Spawn("Enemy12Bullet", new Vector3(40, 20, 0)).Require<EnemyBullet>();
        var life = shot.m_LiveTime;
        shot.Initialze(Enemy_Direction.enemy_dir_left, 1, default, "EnemyHit");
        RunUntil(() => !shot.IsActive);
        shot.Initialze(Enemy_Direction.enemy_dir_left, 1, default, "EnemyHit");
        Assert.Equal(life, shot.m_LiveTime);
    }

    [Fact]
    public void Hits_are_truncated_healing_is_capped_and_dodges_and_entrances_take_nothing()
    {
        OpenArena();
        var soldier = Place(3, 1, 20);
        var stats = soldier.m_EnemyAIData.Data;
        Hit(soldier, 10.9f);
        Hit(soldier, -1);
        Assert.Equal(stats.MaxHp - 10, stats.Hp);
        // Only 10 points are missing, so healing 50 has to stop at the maximum.
        soldier.m_EnemyAIData.Damage(-50);
        Assert.Equal(stats.MaxHp, stats.Hp);

        var onRope = Place(3, 5, 20, from: Vector3.Up * 7);
        // No tick has run since the spawn, so the entrance is still under way and even this hit
        // must not kill.
        Hit(onRope, 1e6f);
        Assert.False(onRope.m_EnemyAIData.isDead);
    }
}

/*
 * Sets up one turret at a time and measures the hits that the hero takes while he stands,
 * crouches, flees or shoots back. Damage is expected as a rate times the map's turret attack, cut
 * to a whole number. HitsDuring both runs the clock and records the hits, so the order of its
 * calls with the hero's moves decides which phase of the turret is seen.
 */
namespace Tessik.Tests.Pieces;

public class TurretTests : PieceTest
{
    [Theory]
    [InlineData("Cannon", 6, 1f, 1f)]
    [InlineData("Cannon, side: R", -6, 1f, 1f)]
    [InlineData("Mortar", 6, 1.5f, 1.5f)]
    [InlineData("Mortar, side: R", -6, 1.5f, 1.5f)]
    [InlineData("Spread", 6, 0.5f, 1.5f)]
    [InlineData("Spread, side: R", -6, 0.5f, 1.5f)]
    [InlineData("Laser", 6, 0.3f, 2f)]
    public void A_turret_hurts_at_its_rate_and_is_silent_once_shot_down(string part, float x, float attackRate, float hpRate)
    {
        Place($"{{use: level/{part}, at: [{x}, 0]}}");
        var turret = The<GunTurret>();
        Assert.Equal((int)(hpRate * Level.stMap.turretHp), turret.data.maxHp);

        // Distinct leaves the number of shots open but demands that at least one lands and that
        // they do equal damage.
        Assert.Equal([(int)(attackRate * Level.stMap.turretAttack)], HitsDuring(5).Distinct());

        Toughen();
        // A short run of 0.6 towards the turret turns the hero to face it, to the left when x is
        // negative.
        RunTo(x / 10);
        Input.SetKey(Key.J, true);
        RunUntil(() => turret.isDestroyed, 20);
        Input.SetKey(Key.J, false);
        Run(2);
        // Health lost in the fight would otherwise be counted as a hit in the first tick of the
        // silence.
        Hero.Data.Hp = Hero.Data.MaxHp;
        Assert.Empty(HitsDuring(5));
    }

    [Theory]
    [InlineData("Cannon", 6)]
    [InlineData("Laser", 6)]
    [InlineData("Spread", 6)]
    public void Level_fire_passes_over_a_crouching_hero(string part, float x)
    {
        Place($"{{use: level/{part}, at: [{20 + x}, 0]}}");
        Input.SetKey(Key.S, true);

        // He is moved in front of the turret after the crouch key is down, so no shot finds him
        // standing.
        Hero.Owner.Position = new Vector3(20, 0, 0);

        Assert.Empty(HitsDuring(6));
    }

    [Fact]
    public void A_laser_burns_once_for_each_approach()
    {
        Place("{use: level/Laser, at: [14, 0]}");
        for (var approach = 0; approach < 2; approach++)
        {
            RunTo(6);
            Assert.False(The<LaserTurret>().laser.Find("Ray")!.ActiveSelf);
            Assert.InRange(HitsDuring(3.5f).Count, 7, 9);
            // He has not moved, yet the laser stays quiet: it needs him to go away, as the run
            // back to 3 does, and come near again.
            Assert.Empty(HitsDuring(4));
            RunTo(3);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_radar_strikes_where_the_hero_stood(bool flees)
    {
        Place("{use: level/Radar, at: [12, 0]}");
        RunTo(5);
        RunUntil(() => Scenes.FindComponent<RadarBullet>() != null);
        Run(0.3f);

        // The strike is already on its way, so running must be enough to escape it.
        Input.SetKey(Key.D, flees);

        Assert.Equal(flees ? [] : [(int)(0.7f * Level.stMap.turretAttack)], HitsDuring(1.2f));
    }

    [Fact]
    public void A_barrier_holds_the_hero_until_its_core_is_destroyed()
    {
        Place("{use: level/Core, at: [6, 0]}");
        Hold(Key.D, 3);
        Assert.InRange(Feet.X, 9, 10);

        Input.SetKey(Key.J, true);
        // He was stopped beyond the core, so running back to 8.5 turns him towards it while he
        // keeps firing.
        RunTo(8.5f);
        RunUntil(() => The<Core>().data.hp == 0, 20);

        // This run ends only if the barrier no longer stands in the way.
        RunTo(13);
    }
}

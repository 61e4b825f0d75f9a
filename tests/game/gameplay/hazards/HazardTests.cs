/*
 * Puts single hazards on the long floor and compares the damage of each hit with a share of the
 * hero's health or of the map's turret attack. The measuring is done by HitsDuring, which runs the
 * clock and refills his health after each tick, so successive calls cover successive stretches of
 * time.
 */
namespace Tessik.Tests.Pieces;

public class HazardTests : PieceTest
{
    [Theory]
    [InlineData("level/Poison, at: [-1, 0]", 2.2f, 8, 4)]
    [InlineData("level/Gear", 0, 4, 1)]
    [InlineData("level/Mines, at: [2, 1], count: 2, speed: 120", 7, 5, 2)]
    [InlineData("level/FireCross, at: [2, 1], arms: 2, seconds: 4", 8, 5, 4)]
    [InlineData("level/Icicle, at: [0, 12]", 3, 4, 1)]
    [InlineData("level/Rocks, style: Once", 8, 4, 1)]
    [InlineData("level/Rocks, every: 3", 9, 4, 3)]
    [InlineData("level/SpearTrap", 4, 4, 1)]
    public void A_hazard_takes_its_share_of_full_health(string piece, float seconds, int divisor, int count)
    {
        // The group at 40 shifts the piece, so "at: [2, 1]" ends up at 42, 1, and nothing can hit
        // the hero at his start before he is moved there.
        OpenLevel($"{Floor}, {{name: Far, at: [40, 0], children: [{{use: {piece}}}]}}");

        Hero.Owner.Position = new Vector3(40, 0.3f, 0);

        // The gear's row gives 0 seconds, which becomes half a second here, enough for its single
        // hit.
        Assert.Equal(Enumerable.Repeat(Hero.Data.MaxHp / divisor, count), HitsDuring(Math.Max(seconds, 0.5f)));
    }

    [Fact]
    public void An_invincible_hero_is_not_hurt_and_uses_nothing_up()
    {
        Place("{use: level/Pickup, kind: Star, at: [2, 0]}, {use: level/Gear, at: [4, 0]}, {use: level/Poison, at: [5, 0]}");

        RunTo(6);

        // Damage from the run would show here too, as the first entry, because health is not
        // refilled until HitsDuring has looked at it.
        Assert.Empty(HitsDuring(2));
        Assert.True(The<GearBomb>().Exists());
    }

    [Fact]
    public void A_flame_warms_up_burns_and_rests_and_starts_over_when_left()
    {
        Place("{use: level/Flame, at: [30, 0]}");
        Hero.Owner.Position = new Vector3(30, 0, 0);

        // The four windows follow one another from the hero's arrival: quiet to 1.2 seconds, four
        // hits to 3.1, rest to 6.1, then the next burst. Changing one length shifts those after
        // it.
        Assert.Empty(HitsDuring(1.2f));
        Assert.Equal(Enumerable.Repeat(Level.stMap.turretAttack, 4), HitsDuring(1.9f));
        Assert.Empty(HitsDuring(3));
        Assert.NotEmpty(HitsDuring(0.5f));

        Hero.Owner.Position = new Vector3(60, 0, 0);
        Tick(2);
        Assert.DoesNotContain(The<Flamethrower>().flamethrowerFires, flame => flame.Emitting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bolt_strikes_once_unless_the_hero_leaves_its_line(bool flees)
    {
        Place("{use: level/Lightning, at: [3, 0]}");
        RunUntil(() => Scenes.FindComponent<Lighting>()?.currentActionState == Lighting.ActionState.Lighting);
        Run(0.2f);

        Input.SetKey(Key.D, flees);

        // Standing still costs one hit of half the turret attack, and the same second must also
        // see the bolt removed.
        Assert.Equal(flees ? [] : [Level.stMap.turretAttack / 2], HitsDuring(1));
        Assert.Null(Scenes.FindComponent<Lighting>());
    }

    [Fact]
    public void A_running_hero_sets_off_a_plate_and_an_icicle_breaks_on_the_ground()
    {
        Place("{use: level/SpearTrap, at: [3, 0]}, {use: level/Icicle, at: [9, 4]}");

        RunTo(6);
        Assert.True(The<ShootingSpearTrigger>().triggerIsDone);

        Run(2);
        Assert.Null(Scenes.FindComponent<SceneHarmfulObject>());
    }
}

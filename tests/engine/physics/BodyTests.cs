/*
 * Drives bodies over floors, ramps, lifts and walls and compares where they end up with positions
 * worked out by hand. Each test lays out boxes, adds a walker, then steps the simulation and reads
 * the owner's position or the body's velocity. The numbers rest on a step of 1/60 second and on a
 * walker's origin being at its feet, so a Y of 0 means standing on a floor whose top is at 0.
 */
namespace Tessik.Tests.Dynamics;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void A_runner_crosses_seams_level_and_at_full_speed()
    {
        for (var i = 0; i < 20; i++) Box(i, -0.5f, 1, 1);
        var runner = Walker(0, 0, Slick);
        for (var i = 0; i < 120; i++)
        {
            // The speed is set anew each tick, so the end position tells whether a seam held the
            // runner back within a step: 6 × 120 / 60 = 12.
            runner.Velocity = runner.Velocity.WithX(6);
            Tick();
            Assert.Equal(0, runner.Owner.Position.Y, 0.001f);
        }

        Assert.Equal(12, runner.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void A_runner_climbs_a_skewed_ramp_in_its_plane_and_friction_holds_it_there()
    {
        Box(0, -0.5f, 6, 1);
        Box(8, 0.8f, 12, 1).Owner.Euler = new Vector3(4, 0, 15);
        var runner = Walker(0, 0, Slick);
        for (var i = 0; i < 90; i++)
        {
            // Upward speed is cut to zero before each step, so the climb has to come from the
            // contact with the ramp and not from speed carried over.
            runner.Velocity = new Vector3(6, MathF.Min(0, runner.Velocity.Y), 0);
            Tick();
        }

        // The climb needed a frictionless runner; only with the default material can it stand
        // still on the slope.
        runner.Require<Collider>().Material = SurfaceMaterial.Default;
        runner.Velocity = Vector3.Zero;
        Run(0.5f);
        var stop = runner.Owner.Position;
        Run(2);
        Assert.True(stop is { X: > 7, Y: > 1, Z: 0 }, $"stopped at {stop}");
        Assert.Equal(0, Vector3.Distance(stop, runner.Owner.Position), 0.005f);
    }

    [Fact]
    public void A_fast_fall_stops_on_a_thin_slab()
    {
        Box(0, -0.025f, 4, 0.05f);
        var faller = Walker(0, 30);
        // At 200 a second the faller covers over 3 units a step, many times the slab's 0.05, so
        // checking end positions alone would miss the slab.
        faller.Velocity = Vector3.Down * 200;
        Run(1);
        Assert.Equal(0, faller.Owner.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(0, -3, true)]
    [InlineData(0, -3, false)]
    [InlineData(1, 0, true)]
    public void A_rider_stays_on_a_lift_that_code_moves(float speedX, float speedY, bool usesGravity)
    {
        var lift = Box(0, -0.25f, 3, 0.5f).Owner.Add<Body>();
        lift.IsKinematic = true;
        var rider = Walker(0, 0);
        // The rider settles on the lift before gravity may be taken away; without gravity, only
        // the contact can take it down with the lift.
        Tick(2);
        rider.UseGravity = usesGravity;
        var velocity = new Vector3(speedX, speedY, 0);
        for (var i = 0; i < 120; i++)
        {
            lift.Owner.Position += velocity * Clock.Step;
            Tick();
            Assert.Equal(lift.Owner.Position.Y + 0.25f, rider.Owner.Position.Y, 0.001f);
        }

        Assert.Equal(lift.Owner.Position.X, rider.Owner.Position.X, 0.1f);
        // The lift is moved by writing its position, so its velocity has to be derived from that
        // movement.
        Assert.Equal(0, Vector3.Distance(velocity, lift.PointVelocity(rider.Owner.Position)), 0.01f);
    }

    [Fact]
    public void A_written_position_wins_but_not_over_a_wall()
    {
        Box(0, -0.5f, 40, 1);
        Box(10.5f, 2, 1, 4);
        var walker = Walker(0, 0);
        walker.Owner.Position = new Vector3(8, 0, 0);
        for (var i = 0; i < 100; i++)
        {
            // Unhindered, the hundred moves of 0.06 would reach 14; the wall's face at 10 less the
            // capsule's radius of 0.3 gives 9.7.
            walker.Owner.Position += Vector3.Right * 0.06f;
            Tick();
        }

        Assert.Equal(9.7f, walker.Owner.Position.X, 0.001f);
    }

    [Fact]
    public void Impulses_forces_and_gravity_scale_as_stated_and_a_force_lasts_one_step()
    {
        var body = Walker(0, 0);
        (body.Mass, body.GravityScale) = (2, 0.4f);
        body.AddImpulse(new Vector3(4, 0, 0));
        body.AddForce(new Vector3(120, 0, 0));
        Tick(60);
        // The impulse gives 4 / 2 = 2 and the force 120 / 2 / 60 = 1, in the first of the 60 steps
        // only.
        Assert.Equal(3, body.Velocity.X, 0.001f);
        Assert.Equal(-10, body.Velocity.Y, 0.001f);

        // There is no floor here, so only sleep keeps the falling body in place.
        body.Sleep();
        var rest = body.Owner.Position;
        Tick(5);
        Assert.Equal(rest, body.Owner.Position);
    }

    [Fact]
    public void A_floor_that_is_switched_off_or_made_a_trigger_lets_go()
    {
        var upper = Box(0, -0.5f, 4, 1);
        var middle = Box(0, -3.5f, 4, 1);
        Box(0, -6.5f, 4, 1);
        var walker = Walker(0, 0);
        Run(0.2f);
        upper.Enabled = false;
        Run(1);
        Assert.Equal(-3, walker.Owner.Position.Y, 0.001f);
        middle.IsTrigger = true;
        Run(1);
        Assert.Equal(-6, walker.Owner.Position.Y, 0.001f);
    }
}

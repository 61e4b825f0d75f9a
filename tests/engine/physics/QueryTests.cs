/*
 * Asks the physics world for rays, sphere casts and bounds and checks the answers against
 * hand-made geometry. Queries need no tick before them: they answer from the colliders as they
 * stand, including moves made since the last step.
 */
namespace Tessik.Tests.Dynamics;

public class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("down onto the floor", 1, 2, 0, -1, 2f)]
    [InlineData("down the seam of two floors", 5, 2, 0, -1, 2f)]
    [InlineData("along the floor to the wall", 1, 0, 1, 0, 7f)]
    [InlineData("along the floor, sunk a hair", -6, -0.005f, 1, 0, null)]
    [InlineData("out of the wall", 8.5f, 1, 1, 0, null)]
    [InlineData("just over the wall", 0, 4.001f, 1, 0, null)]
    [InlineData("at the walker's side", 0, 1, -1, 0, 2.7f)]
    [InlineData("at the walker's head", -3, 3, 0, -1, 1.4f)]
    [InlineData("too far to reach", 1, 11, 0, -1, null)]
    public void A_ray_finds_the_nearest_surface(string ray, float x, float y, float towardX, float towardY, float? distance)
    {
        // The floors span x from -5 to 5 and 5 to 15 with their tops at 0, and the wall spans 8 to
        // 9, up to 4. So a ray from x = 1 along the floor meets the wall after 7, without catching
        // on the floor it grazes.
        Box(0, -0.5f, 10, 1);
        Box(10, -0.5f, 10, 1);
        Box(8.5f, 2, 1, 4);
        Walker(-3, 0);
        var direction = new Vector3(towardX, towardY, 0);
        var hits = Physics.Raycast(new Vector3(x, y, 0), direction, out var hit, 10);
        Assert.True(hits == distance.HasValue, ray);
        if (!hits) return;
        Assert.Equal(distance!.Value, hit.Distance, 0.001f);
        // Each expected hit is head-on, so the normal is the ray's direction reversed.
        Assert.Equal(0, Vector3.Distance(-direction, hit.Normal), 0.001f);
    }

    [Fact]
    public void Queries_see_a_move_at_once_and_keep_to_their_mask()
    {
        var near = Box(2, 0, 1, 1);
        var far = Box(500, 0, 1, 1);
        far.Owner.Layer = Layers.Index("Wall");
        Tick();
        // No tick follows this move; a query using positions from the last step would still look
        // for the box at 500.
        far.Owner.Position = new Vector3(5, 0, 0);
        Assert.Same(near, FirstHit(null));
        Assert.Same(far, FirstHit(Layers.Mask("Wall")));

        static Collider? FirstHit(LayerMask? mask) =>
            Physics.Raycast(Vector3.Zero, Vector3.Right, out var hit, 10, mask) ? hit.Collider : null;
    }

    [Fact]
    public void A_cast_sphere_passes_triggers_and_catches_an_edge_that_a_ray_misses()
    {
        Box(0, -0.5f, 2, 1);
        Box(1, 0.5f, 2, 0.2f, isTrigger: true);
        // The sphere's centre passes 0.06 beside the floor's edge at x = 1. With radius 0.1 it
        // touches when 0.08 above it, after travelling 1 - 0.08 = 0.92.
        Assert.True(Physics.SphereCast(new Vector3(1.06f, 1, 0), 0.1f, Vector3.Down, out var hit, 2));
        Assert.Equal(0.92f, hit.Distance, 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.Right, hit.Point), 0.001f);
    }

    [Fact]
    public void Bounds_follow_rotation_and_negative_scale_even_while_switched_off()
    {
        var box = Box(0, 0, 4, 1);
        box.Enabled = false;
        box.Owner.Euler = new Vector3(0, 0, 90);
        box.Owner.LocalScale = new Vector3(-2, 1, 1);
        // The scale makes the box 8 × 1 × 2, its sign adding nothing to the size, and the quarter
        // turn swaps X and Y.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 8, 2), box.Bounds.Size), 0.001f);
    }
}

namespace Tessik.Engine;

/// <summary>
/// Gravity and the questions that can be asked of the colliders. Answers reflect every move made so far in the tick.
/// A cast ignores a collider that it starts in and a floor that it only grazes.
/// </summary>
public static class Physics
{
    private const float Farthest = 1e4f;
    private static readonly Vector3 StandardGravity = new(0, -25, 0);
    private static readonly List<Fixture> Nearby = [];

    public static Vector3 Gravity { get; set; } = StandardGravity;

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>The nearest collider along a ray, triggers included. Without a mask every layer counts.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = Farthest, LayerMask? mask = null) =>
        Nearest(Gather(origin, direction, distance, 0), mask, hitsTriggers: true, out hit);

    /// <summary>The first solid that stops a sphere pushed along a ray.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance = Farthest, LayerMask? mask = null) =>
        Nearest(Gather(origin, direction, distance, radius), mask, hitsTriggers: false, out hit);

    internal static void Step(float seconds) => World.Step(seconds);

    private static Sweep Gather(Vector3 origin, Vector3 direction, float distance, float radius)
    {
        var sweep = new Sweep(origin, direction.Normalized(), MathF.Min(distance, Farthest), radius);
        var end = origin + sweep.Direction * sweep.Length;
        World.Query(Vector3.Min(origin, end) - new Vector3(radius), Vector3.Max(origin, end) + new Vector3(radius), Nearby);
        return sweep;
    }

    private static bool Nearest(Sweep sweep, LayerMask? mask, bool hitsTriggers, out RayHit nearest)
    {
        nearest = default;
        foreach (var fixture in Nearby)
        {
            if ((fixture.Collider.IsTrigger && !hitsTriggers) || !Test(sweep, fixture, mask, out var hit)) continue;
            if (nearest.Collider == null || hit.Distance < nearest.Distance) nearest = hit;
        }

        return nearest.Collider != null;
    }

    private static bool Test(in Sweep sweep, Fixture fixture, LayerMask? mask, out RayHit hit)
    {
        hit = default;
        if (!IsIn(mask, fixture) || !sweep.Hits(fixture.Volume, out var distance, out var normal)) return false;
        hit = new RayHit(fixture.Collider, sweep.Origin + sweep.Direction * distance - normal * sweep.Radius, normal, distance);
        return true;
    }

    private static bool IsIn(LayerMask? mask, Fixture fixture) => mask?.Contains(fixture.Layer) ?? true;

    [OnRuntimeReset]
    private static void Forget()
    {
        World = new PhysicsWorld();
        Gravity = StandardGravity;
        Nearby.Clear();
    }
}

namespace Tessik.Engine;

/// <summary>
/// Moves one body through a step, in strides too short to pass through anything. After each stride it undoes the deepest
/// overlap first: that is the floor underfoot, so the edge of the next floor piece never trips the body.
/// </summary>
internal sealed class BodyMover(PhysicsWorld world, ContactTracker contacts)
{
    private const int MaxStrides = 64;
    private const int MaxPushes = 4;
    private const float ShortestStride = 0.02f;
    private const float OverlapTolerance = 1e-4f;
    private const float SlowestBounce = 1.5f;
    private const float FloorNormalY = 0.5f;

    /// <summary>Anything that code moves further than this in one step was placed, and carries nothing along.</summary>
    private const float LongestCarry = 1;

    private readonly List<Fixture> nearby = [];
    private readonly List<(Fixture Own, Fixture Other)> obstacles = [];
    private Vector3 offset;

    public static void MeasureVelocity(Body body, float seconds)
    {
        var travel = body.Owner.Position - body.LastPosition;
        body.Velocity = travel.Length() < LongestCarry ? travel / seconds : Vector3.Zero;
        body.LastPosition = body.Owner.Position;
    }

    public void Move(Body body, float seconds)
    {
        var gravity = body.UseGravity ? Physics.Gravity * body.GravityScale : Vector3.Zero;
        var velocity = body.Velocity + (gravity + body.Force / body.Mass) * seconds;
        body.Velocity = velocity * body.FreeAxes * MathF.Max(0, 1 - body.Drag * seconds);
        body.Force = Vector3.Zero;

        offset = Vector3.UnitY * GroundRise(body);
        var travel = body.Velocity.Length() * seconds;
        var stride = GatherObstacles(body, travel + offset.Length() + PhysicsWorld.Skin);
        var strides = Math.Clamp((int)MathF.Ceiling(travel / stride), 1, MaxStrides);
        for (var i = 0; i < strides; i++)
        {
            offset += body.Velocity * (seconds / strides);
            for (var push = 0; push < MaxPushes && PushOutOfDeepest(body); push++) { }
        }

        body.Footing = FindFooting();
        if (offset.LengthSquared() > OverlapTolerance * OverlapTolerance / 100) body.Owner.Position += offset;
        body.LastPosition = body.Owner.Position;
        Spin(body, seconds);
    }

    // A rider follows a lift up and down exactly, even with its gravity off. Sideways it is left to friction.
    private static float GroundRise(Body body)
    {
        if (body.Footing.Ground is not { IsLive: true } ground || ground.Body is { IsDynamic: true } || body.LockY) return 0;
        var shift = ground.Volume.Center - body.Footing.GroundCenter;
        var stayed = Vector3.Distance(body.Owner.Position, body.LastPosition) < LongestCarry;
        return stayed && shift.Length() < LongestCarry ? shift.Y : 0;
    }

    /// <summary>Lists the solids within reach and returns the longest safe stride.</summary>
    private float GatherObstacles(Body body, float reach)
    {
        obstacles.Clear();
        world.Refresh();
        var stride = float.PositiveInfinity;
        foreach (var own in body.Fixtures)
        {
            if (own.Collider.IsTrigger) continue;
            stride = MathF.Min(stride, MathF.Max(ShortestStride, own.Volume.Thickness / 2));
            world.Query(own.Min - new Vector3(reach), own.Max + new Vector3(reach), nearby);
            foreach (var other in nearby)
            {
                if (!other.Collider.IsTrigger && own.CanMeet(other)) obstacles.Add((own, other));
            }
        }

        return stride;
    }

    private bool PushOutOfDeepest(Body body)
    {
        var deepest = new Gap(-OverlapTolerance, default);
        (Fixture Own, Fixture Other)? pair = null;
        foreach (var (own, other) in obstacles)
        {
            var gap = Gap.Between(own.Volume.Moved(offset), other.Volume);
            var canYield = (gap.Normal * body.FreeAxes).LengthSquared() > 0.1f;
            if (canYield && gap.Distance < deepest.Distance) (deepest, pair) = (gap, (own, other));
        }

        if (pair is not var (mine, theirs)) return false;
        contacts.Touch(mine, theirs, deepest.Normal);
        var way = Vector3.Normalize(deepest.Normal * body.FreeAxes);
        var grips = Rebound(body, mine, theirs, way);

        // Leaving a slope straight upward keeps a body that friction holds from creeping down it.
        if (grips && way.Y > FloorNormalY && !body.LockY) way = Vector3.UnitY;
        offset -= way * (deepest.Distance / Vector3.Dot(way, deepest.Normal));
        return true;
    }

    /// <summary>Applies the impact and its friction; true when friction stopped all sliding.</summary>
    private static bool Rebound(Body body, Fixture own, Fixture other, Vector3 normal)
    {
        var pushed = other.Body is { IsDynamic: true } ? other.Body : null;
        var relative = body.Velocity - (pushed?.Velocity ?? other.Body?.Velocity.WithY(0) ?? Vector3.Zero);
        var impact = -Vector3.Dot(relative, normal);
        if (impact <= 0) return false;

        SurfaceMaterial mine = own.Collider.Material, theirs = other.Collider.Material;
        var bounce = impact > SlowestBounce ? MathF.Max(mine.Bounce, theirs.Bounce) : 0;
        var slide = relative + normal * impact;
        var grip = MathF.Min(mine.Friction, theirs.Friction) * impact;
        var grips = grip > 0 && slide.Length() <= grip;
        var braking = grips ? slide : slide.Normalized() * grip;
        var change = normal * (impact * (1 + bounce)) - braking;

        // What carries the other body gives no way, or a stack would sink into itself.
        var share = pushed == null || (normal.Y > FloorNormalY && pushed.Footing.Ground != null)
            ? 1
            : pushed.Mass / (pushed.Mass + body.Mass);
        body.Velocity = (body.Velocity + change * share) * body.FreeAxes;
        pushed?.Velocity -= change * (1 - share) * pushed.FreeAxes;
        if (grip > 0)
        {
            body.AngularVelocity = own.Collider is SphereCollider
                ? Vector3.Cross(normal, slide - braking) / own.Volume.Radius
                : Vector3.Zero;
        }

        return grips;
    }

    private Footing FindFooting()
    {
        foreach (var (own, other) in obstacles)
        {
            var gap = Gap.Between(own.Volume.Moved(offset), other.Volume);
            if (gap.Distance <= PhysicsWorld.Skin && gap.Normal.Y > FloorNormalY) return new Footing(other, other.Volume.Center);
        }

        return default;
    }

    private static void Spin(Body body, float seconds)
    {
        if (body.FreezeRotation) body.AngularVelocity = Vector3.Zero;
        var speed = body.AngularVelocity.Length();
        if (speed < 1e-5f) return;
        var turn = Quaternion.CreateFromAxisAngle(body.AngularVelocity / speed, speed * seconds);
        body.Owner.Rotation = Quaternion.Normalize(turn * body.Owner.Rotation);
    }
}

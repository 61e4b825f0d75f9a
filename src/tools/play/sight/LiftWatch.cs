namespace Tessik.Tools;

/// <summary>Learns a lift's round trip by watching it, as a player does.</summary>
internal sealed class LiftWatch(Lift lift)
{
    private readonly Vector2?[] seen =
        new Vector2?[(int)MathF.Round(2 * lift.platform.Require<PathTween>().Duration * Clock.TicksPerSecond)];
    private Vector2 position;
    private int phase;

    public Collider Deck => lift.curCollider;

    /// <summary>Offsets from the present place to points all along the rail.</summary>
    public IEnumerable<Vector2> Stops => lift.tweenPath.Points.Zip(lift.tweenPath.Points.Skip(1)).SelectMany(leg =>
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(leg.First, leg.Second) / 1.5f);
        return Enumerable.Range(0, steps + 1)
            .Select(step => Vector3.Lerp(leg.First, leg.Second, (float)step / steps).XY() - position);
    });

    public void Watch()
    {
        phase = (int)MathF.Round(Clock.Time * Clock.TicksPerSecond);
        seen[phase % seen.Length] = position = lift.platform.Position.XY();
    }

    public Vector2 Travel(int ticks) => (seen[(phase + ticks) % seen.Length] ?? position) - position;
}

namespace Tessik.Tools;

/// <summary>Learns a lift's round trip by watching it, as a player does; one who sees only the screen, while it is on it.</summary>
internal sealed class LiftWatch(Lift lift, Sight sight)
{
    /// <summary>The share of the round trip that must have been on screen before the lift is trusted.</summary>
    private const float Enough = 0.75f;

    private readonly Vector2?[] seen =
        new Vector2?[(int)MathF.Round(2 * lift.platform.Require<PathTween>().Duration * Clock.TicksPerSecond)];
    private Vector2 position;
    private int phase;
    private int? firstSeen;

    public Collider Deck => lift.curCollider;

    /// <summary>
    /// A pilot that sees only the screen rides a lift once it has watched most of a round trip, or seen it go and come back.
    /// </summary>
    public bool IsLearnt => !sight.IsHuman || seen.Count(place => place != null) >= Enough * seen.Length
        || firstSeen is { } first && Clock.Frame - first >= seen.Length;

    /// <summary>Offsets from the present place to points all along the rail, or to the places where it has been seen.</summary>
    public IEnumerable<Vector2> Stops => !sight.IsHuman ? RailStops() : IsLearnt ? SeenStops() : [];

    private IEnumerable<Vector2> SeenStops() => seen.Where((place, phase) => place != null && phase % 12 == 0)
        .Select(place => place!.Value - position);

    private IEnumerable<Vector2> RailStops() => lift.tweenPath.Points.Zip(lift.tweenPath.Points.Skip(1)).SelectMany(leg =>
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(leg.First, leg.Second) / 1.5f);
        return Enumerable.Range(0, steps + 1)
            .Select(step => Vector3.Lerp(leg.First, leg.Second, (float)step / steps).XY() - position);
    });

    public void Watch()
    {
        phase = (int)MathF.Round(Clock.Time * Clock.TicksPerSecond);
        position = lift.platform.Position.XY();
        if (!sight.Shows(Area.Of(Deck.Bounds)))
            return;
        seen[phase % seen.Length] = position;
        firstSeen ??= Clock.Frame;
    }

    /// <summary>Where the lift will be, as far as it has been seen: at an unseen moment, where it was last seen before.</summary>
    public Vector2 Travel(int ticks)
    {
        var lookBack = sight.IsHuman ? seen.Length : 1;
        for (var back = 0; back < lookBack; back++)
        {
            if (seen[(phase + ticks - back + 2 * seen.Length) % seen.Length] is { } place)
                return place - position;
        }
        return Vector2.Zero;
    }
}

namespace Tessik.Tools;

/// <summary>
/// Learns a lift's round trip by watching it, as a player does. One who sees only the screen learns how long the trip
/// takes by seeing the lift come back past where it was first seen moving, going the same way, and knows only the
/// places where it has been on screen.
/// </summary>
internal sealed class LiftWatch
{
    /// <summary>A round trip is never shorter than this; a lift that has barely moved has not come back.</summary>
    private const int ShortestTrip = 30;

    /// <summary>Slower than this, in units a second, a lift is turning round, and no moment to time a trip by.</summary>
    private const float TimingSpeed = 0.2f;

    private readonly Lift lift;
    private readonly Sight sight;
    private readonly List<(int Frame, Vector2 Place)> sightings = [];
    private Vector2?[] seen = [];
    private readonly List<(int Frame, Vector2 Place, Vector2 Velocity)> moving = [];
    private Vector2 position;
    private int phase, now;

    public LiftWatch(Lift lift, Sight sight)
    {
        (this.lift, this.sight) = (lift, sight);
        if (!sight.IsHuman)
            seen = new Vector2?[(int)MathF.Round(2 * lift.platform.Require<PathTween>().Duration * Clock.TicksPerSecond)];
    }

    public Collider Deck => lift.curCollider;

    /// <summary>A pilot that sees only the screen rides a lift once it has seen it make one round trip.</summary>
    public bool IsLearnt => seen.Length > 0;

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

    /// <summary>Call every tick.</summary>
    public void Watch()
    {
        if (!sight.IsHuman || sight.Shows(Area.Of(Deck.Bounds)))
            position = lift.platform.Position.XY();
        // The lift keeps the game's time, which slows down with it.
        now = (int)MathF.Round(Clock.Time * Clock.TicksPerSecond);
        if (IsLearnt)
            phase = now % seen.Length;
        if (!sight.Shows(Area.Of(Deck.Bounds)))
            return;
        if (IsLearnt)
            seen[phase] = position;
        else
            TimeTrip();
    }

    /// <summary>Whether the lift has been seen at the moment of its trip that comes in that many ticks.</summary>
    public bool IsSeenAt(int ticks) => !sight.IsHuman || IsLearnt && seen[(phase + ticks) % seen.Length] != null;

    /// <summary>Where the lift will be, as far as it has been seen: at an unseen moment, where it was last seen before.</summary>
    public Vector2 Travel(int ticks)
    {
        if (!IsLearnt)
            return Vector2.Zero;
        var lookBack = sight.IsHuman ? seen.Length : 1;
        for (var back = 0; back < lookBack; back++)
        {
            if (seen[(phase + ticks - back + 2 * seen.Length) % seen.Length] is { } place)
                return place - position;
        }
        return Vector2.Zero;
    }

    /// <summary>
    /// Times the trip from the latest earlier moment at which the lift was seen at the same place going the same way. Any
    /// earlier sighting will do, as a lift seen at the edge of the screen may come back where the screen no longer shows it.
    /// </summary>
    private void TimeTrip()
    {
        var last = sightings.Count > 0 ? sightings[^1] : default;
        sightings.Add((now, position));
        if (last.Frame != now - 1)
            return;
        var velocity = (position - last.Place) * Clock.TicksPerSecond;
        if (velocity.Length() < TimingSpeed)
            return;
        for (var i = moving.Count - 1; i >= 0; i--)
        {
            var (then, place, wasGoing) = moving[i];
            var isBack = Vector2.Distance(position, place) <= wasGoing.Length() * Clock.Step + 0.002f
                && Vector2.Dot(velocity, wasGoing) > 0;
            if (now - then >= ShortestTrip && isBack)
            {
                Learn(now - then);
                return;
            }
        }
        moving.Add((now, position, velocity));
    }

    private void Learn(int trip)
    {
        seen = new Vector2?[trip];
        foreach (var (frame, place) in sightings)
            seen[frame % trip] = place;
        sightings.Clear();
        moving.Clear();
    }
}

namespace Tessik.Tools;

/// <summary>
/// What the pilot can see: the whole level, or as a person does, only what the camera shows, and a new thing only
/// a moment after it first appears. One who sees only the screen remembers what has been on it as it last was.
/// </summary>
internal sealed class Sight(bool isHuman)
{
    /// <summary>A quarter of a second: the soonest that a person answers what they have just seen.</summary>
    public const int HumanReactionTicks = 15;

    private static readonly Area Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    private readonly Dictionary<EngineObject, Sighting> sightings = [];
    private bool hasLooked;

    public bool IsHuman => isHuman;

    /// <summary>Told once for each thing, when it has first been on screen long enough to be taken in.</summary>
    public event Action<EngineObject, Area>? Noticed;

    /// <summary>The rectangle of the plane of play that the camera shows.</summary>
    public Area View { get; private set; } = Everywhere;

    /// <summary>The smallest rectangle that holds every view so far.</summary>
    public Area Explored { get; private set; } = Everywhere;

    /// <summary>Call every tick.</summary>
    public void Look()
    {
        if (!isHuman || Camera.Main is not { } camera)
            return;
        View = ViewOf(camera.Lens);
        Explored = hasLooked ? Explored.Including(View) : View;
        hasLooked = true;
    }

    public bool Shows(Area area) => !isHuman || View.Overlaps(area);

    public bool Shows(Vector3 point) => Shows(new Area(point.X, point.Y, point.X, point.Y));

    /// <summary>Notes the thing as seen there, now, when that place is on screen; false when it is not.</summary>
    public bool Glimpse(EngineObject thing, Area place)
    {
        if (!isHuman)
            return true;
        if (!Shows(place))
            return false;
        sightings[thing] = sightings.TryGetValue(thing, out var before)
            ? before with { Place = place, LastSeen = Clock.Frame }
            : new Sighting(Clock.Frame, Clock.Frame, place);
        return true;
    }

    /// <summary>The thing is on screen and has been there, now or before, long enough to be taken in.</summary>
    public bool Notices(EngineObject thing, Area place)
    {
        if (!isHuman)
            return true;
        var wasTakenIn = Recall(thing) != null;
        if (!Glimpse(thing, place) || Clock.Frame - sightings[thing].FirstSeen < HumanReactionTicks)
            return false;
        if (!wasTakenIn)
            Noticed?.Invoke(thing, place);
        return true;
    }

    public bool Notices(SceneObject thing) => Notices(thing, new Area().Moved(thing.Position.XY()));

    /// <summary>What was taken in of the thing when it was last on screen; null for what was never noticed.</summary>
    public Sighting? Recall(EngineObject thing) =>
        sightings.TryGetValue(thing, out var sighting) && sighting.LastSeen - sighting.FirstSeen >= HumanReactionTicks
            ? sighting
            : null;

    /// <summary>The frame at which the thing was first seen on screen; now, if it never was.</summary>
    public int FirstSeen(EngineObject thing) =>
        sightings.TryGetValue(thing, out var sighting) ? sighting.FirstSeen : Clock.Frame;

    /// <summary>Where the corners of the picture meet the plane of play. A tilted view is trimmed to its inner rectangle.</summary>
    private static Area ViewOf(Lens lens)
    {
        Vector2 Corner(float x, float y)
        {
            var along = lens.PointAt(new Vector2(x, y), 1) - lens.Position;
            return (lens.Position + along * (-lens.Position.Z / along.Z)).XY();
        }
        var (lowLeft, lowRight, highLeft, highRight) = (Corner(-1, -1), Corner(1, -1), Corner(-1, 1), Corner(1, 1));
        return new Area(
            MathF.Max(lowLeft.X, highLeft.X), MathF.Max(lowLeft.Y, lowRight.Y),
            MathF.Min(lowRight.X, highRight.X), MathF.Min(highLeft.Y, highRight.Y));
    }

    /// <summary>When a thing was first and last on screen, and where it was then.</summary>
    public readonly record struct Sighting(int FirstSeen, int LastSeen, Area Place);
}

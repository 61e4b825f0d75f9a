namespace Tessik.Tools;

/// <summary>
/// What the pilot can see: the whole level, or as a person does, only what the camera shows, and a new thing only
/// a moment after it first appears.
/// </summary>
internal sealed class Sight(bool isHuman)
{
    /// <summary>A quarter of a second: the soonest that a person answers what they have just seen.</summary>
    public const int HumanReactionTicks = 15;

    private static readonly Area Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    private readonly Dictionary<EngineObject, int> firstSeen = [];

    public bool IsHuman => isHuman;

    /// <summary>The rectangle of the plane of play that the camera shows.</summary>
    public Area View { get; private set; } = Everywhere;

    /// <summary>Call every tick.</summary>
    public void Look()
    {
        if (isHuman && Camera.Main is { } camera)
            View = ViewOf(camera.Lens);
    }

    public bool Shows(Area area) => !isHuman || View.Overlaps(area);

    public bool Shows(Vector3 point) => Shows(new Area(point.X, point.Y, point.X, point.Y));

    /// <summary>The thing is on screen and has been there, now or before, long enough to be taken in.</summary>
    public bool Notices(EngineObject thing, Area place)
    {
        if (!isHuman)
            return true;
        if (!Shows(place))
            return false;
        return Clock.Frame - FirstSeen(thing) >= HumanReactionTicks;
    }

    public bool Notices(SceneObject thing) => Notices(thing, new Area().Moved(thing.Position.XY()));

    /// <summary>The frame at which the thing was first seen on screen; now, if it never was before.</summary>
    public int FirstSeen(EngineObject thing) => firstSeen.TryAdd(thing, Clock.Frame) ? Clock.Frame : firstSeen[thing];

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
}

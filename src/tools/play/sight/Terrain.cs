namespace Tessik.Tools;

/// <summary>
/// Everything in the level that holds or stops the hero, or as much of it as has been on screen. One who sees only the
/// screen keeps what has left it as it was when last seen there.
/// </summary>
internal sealed class Terrain(Sight sight)
{
    private readonly Dictionary<Collider, Slab> known = [];
    private readonly HashSet<Collider> seen = [];
    private readonly Dictionary<Collider, bool> heldWhenSeen = [];
    private readonly SinkWatch sinking = new(sight);
    private readonly List<LiftWatch> lifts = [.. Scenes.FindComponents<Lift>().Select(lift => new LiftWatch(lift, sight))];
    private readonly List<BrickWatch> brickRows =
        [.. Scenes.FindComponents<DisappearedBrickQueue>().Select(row => new BrickWatch(row, sight))];
    private readonly HashSet<Collider> oneWay = [.. Scenes.FindComponents<Road>().Select(road => road.curCollider)];

    public List<Slab> Slabs { get; } = [];

    public List<Area> Pits { get; } = [];

    /// <summary>Whether every pit is in <see cref="Pits"/>, or only those whose deadly bottom has been on screen.</summary>
    public bool KnowsEveryPit => !sight.IsHuman;

    /// <summary>Changes when the lasting ground does: a wall opens, an arena closes.</summary>
    public int Shape { get; private set; }

    /// <summary>Call every tick.</summary>
    public void Watch()
    {
        lifts.ForEach(lift => lift.Watch());
        brickRows.ForEach(row => row.Watch());
        if (sight.IsHuman)
            sinking.Watch();
    }

    public void Survey(List<Collider> colliders, PlayerController hero)
    {
        Slabs.Clear();
        Pits.Clear();
        var shape = 0;
        var bricks = brickRows.SelectMany(row => row.Bricks).ToHashSet();
        var present = colliders.Union(bricks).ToHashSet();
        var remembered = sight.IsHuman
            ? heldWhenSeen.Where(held => held.Value && !present.Contains(held.Key)).Select(held => held.Key)
            : [];
        foreach (var collider in present.Concat(remembered.ToList()))
        {
            if (!HasBeenSeen(collider))
                continue;
            if (collider.Get<DeadTrigger>() != null)
                Pits.Add(Area.Of(collider.Bounds));
            var isInView = IsInView(collider, present.Contains(collider));
            if (isInView)
                heldWhenSeen[collider] = present.Contains(collider) && Holds(collider, hero);
            if (!heldWhenSeen.GetValueOrDefault(collider))
                continue;
            var slab = known.GetValueOrDefault(collider) ?? (known[collider] = Recognise(collider));
            // What moves of itself, a body or the trailing wall, is known only while it is on screen, and a lift that has
            // not been watched for a whole trip is no floor to count on.
            if (!isInView && !slab.IsLasting || slab.Lift is { IsLearnt: false })
                continue;
            if (isInView)
                Update(slab);
            Slabs.Add(slab);
            if (slab is { IsLasting: true, Lift: null })
                shape = shape * 31 + (int)slab.Area.Left * 1009 + (int)slab.Area.Top;
        }
        // A lift that has been watched long enough is one more way across.
        Shape = shape + lifts.Count(lift => lift.IsLearnt);
    }

    /// <summary>A gap's deadly bottom counts only once it has been on screen: until then no ground is known below.</summary>
    private bool HasBeenSeen(Collider collider)
    {
        if (!sight.IsHuman || seen.Contains(collider))
            return true;
        if (sight.Shows(Area.Of(collider.Bounds)))
            seen.Add(collider);
        return seen.Contains(collider);
    }

    /// <summary>
    /// Whether the thing, or the place where it was last seen once it is gone, is on screen. The trailing wall keeps to the
    /// edge of the picture, which is always in sight.
    /// </summary>
    private bool IsInView(Collider collider, bool isPresent) => !sight.IsHuman || collider.Get<FollowingWall>() != null
        || sight.Shows(!isPresent && known.TryGetValue(collider, out var slab) ? slab.Area : Area.Of(collider.Bounds));

    private bool Holds(Collider collider, PlayerController hero) =>
        !collider.IsTrigger
        && Layers.Collide(collider.Owner.Layer, hero.Owner.Layer)
        && (collider.Enabled || IsOneWay(collider))
        && collider.Bounds is { Min.Z: < 0.3f, Max.Z: > -0.3f };

    private bool IsOneWay(Collider collider) => oneWay.Contains(collider) || lifts.Exists(lift => lift.Deck == collider);

    private Slab Recognise(Collider collider) => new(collider)
    {
        IsOneWay = IsOneWay(collider),
        Lift = lifts.Find(lift => lift.Deck == collider),
        IsLasting = collider.Get<FollowingWall>() == null
            && (collider.Body is not { IsKinematic: false } || collider.Owner.GetInParent<SinkableBrick>() != null),
        Slope = collider is BoxCollider && collider.Owner.Right is { X: > 0.8f, Y: > 0.01f or < -0.01f } along
            ? along.Y / along.X
            : 0,
    };

    private void Update(Slab slab)
    {
        var owner = slab.Collider.Owner;
        if (owner.GetInParent<SinkableBrick>() is { } brick)
        {
            var left = brick.touchStartTime + brick.touchToSinkTime - Clock.Time;
            slab.Presence = sight.IsHuman
                ? sinking.PresenceOf(brick)
                : (0, brick.touchStartTime == 0 ? int.MaxValue : (int)(left * Clock.TicksPerSecond));
            // A sunk brick comes back where it was.
            if (brick.isSinked)
                return;
        }
        foreach (var row in brickRows)
            slab.Presence = row.PresenceOf(slab.Collider) ?? slab.Presence;

        slab.Area = Area.Of(slab.Collider.Bounds);
    }
}

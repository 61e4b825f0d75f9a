namespace Tessik.Tools;

/// <summary>
/// Points to stand on and the walks, jumps and rides between them; tells how far each is from where the pilot wants to be.
/// </summary>
internal sealed class Footholds
{
    /// <summary>The cost of a point from which the goal cannot be reached starts here.</summary>
    public const float CutOff = 1000;

    private const float Spacing = 0.8f;
    private const float EdgeInset = 0.35f;
    private const float LongestJump = 10;
    private const float JumpCost = 1.5f;

    /// <summary>What a second spent in vain near a point adds to it, when the goal cannot be reached from anything known.</summary>
    private const float Weariness = 10;

    private readonly HeroBuild hero;
    private readonly List<Slab> solids, decks;
    private readonly List<Point> points = [];
    private readonly ILookup<Slab, Point> bySlab;

    public Footholds(Terrain terrain, HeroBuild hero)
    {
        this.hero = hero;
        var lasting = terrain.Slabs.FindAll(slab => slab.IsLasting);
        solids = lasting.FindAll(slab => !slab.IsOneWay);
        decks = lasting.FindAll(slab => slab is { IsOneWay: true, Lift: null });
        foreach (var slab in lasting)
            AddPoints(slab, terrain.Pits);
        bySlab = points.ToLookup(point => point.Slab);
        foreach (var to in points)
        {
            var near =
                lasting.FindAll(slab => slab.Lift == null && slab.Area.Grown(LongestJump + 1).Overlaps(hero.BodyAt(to.Feet)));
            foreach (var from in points)
            {
                if (from != to && CostBetween(from, to, near) is { } cost)
                    to.Ways.Add((from, cost));
            }
        }
    }

    /// <summary>The cost of the best point of all.</summary>
    public float LowestCost { get; private set; }

    /// <summary>
    /// Spreads costs out from the points that <paramref name="fitness"/> rates; null means "no good". Of the others, the
    /// nearest to <paramref name="toward"/> is best, with distances scaled by <paramref name="stretch"/>.
    /// </summary>
    public void Seek(Vector2 toward, Func<Vector2, float?> fitness, Vector2? stretch = null)
    {
        var open = new PriorityQueue<Point, float>();
        var scale = stretch ?? Vector2.One;
        foreach (var point in points)
        {
            point.Cost = (fitness(point.Feet) ?? CutOff + 4 * ((point.Feet - toward) * scale).Length()) + point.Weariness;
            open.Enqueue(point, point.Cost);
        }
        LowestCost = open.TryPeek(out _, out var lowest) ? lowest : 0;
        while (open.TryDequeue(out var point, out var cost))
        {
            if (cost > point.Cost)
                continue;
            foreach (var (from, step) in point.Ways)
            {
                if (cost + step < from.Cost)
                    open.Enqueue(from, from.Cost = cost + step);
            }
        }
    }

    /// <summary>
    /// The cost left for a hero who stands there. Anywhere on a lift is as good as its best stop, the middle a bit better.
    /// </summary>
    public float CostAt(Slab ground, Vector2 feet, int tick)
    {
        var best = 3 * CutOff;
        if (ground.Lift != null && bySlab.Contains(ground))
            return bySlab[ground].Min(point => point.Cost) + 0.3f * MathF.Abs(feet.X - ground.At(tick).Center.X);
        foreach (var point in bySlab.Contains(ground) ? bySlab[ground] : points)
        {
            var away = Vector2.Distance(point.Feet, feet);
            if (away <= Spacing || (!ground.IsLasting && away < 4))
                best = MathF.Min(best, point.Cost + MathF.Max(0, away - Spacing / 2) + 0.1f * away);
        }
        return best;
    }

    /// <summary>Makes the jumps from here dearer: the pilot has stood here in vain, so they look easier than they are.</summary>
    public void Distrust(Vector2 feet)
    {
        foreach (var to in points.Where(point => point.Slab is { Lift: null, Presence: (0, int.MaxValue) }))
        {
            for (var i = 0; i < to.Ways.Count; i++)
            {
                var (from, cost) = to.Ways[i];
                if (from.Slab != to.Slab && from.Slab.Lift == null && Vector2.Distance(from.Feet, feet) < Spacing)
                    to.Ways[i] = (from, cost + JumpCost);
            }
        }
    }

    /// <summary>
    /// Makes the points around the feet worse places to wait for a way on, so that a pilot who sees none tries the others.
    /// </summary>
    public void Tire(Vector2 feet, float seconds)
    {
        foreach (var point in points.Where(point => Vector2.Distance(point.Feet, feet) < 2 * Spacing))
            point.Weariness += Weariness * seconds;
    }

    /// <summary>The cost of the nearest point that is not above a hero who may be in mid-air.</summary>
    public float CostNear(Vector2 feet) => points
        .Where(point => point.Feet.Y < feet.Y + 0.5f)
        .MinBy(point => MathF.Abs(point.Feet.X - feet.X) + 0.2f * (feet.Y - point.Feet.Y))?.Cost ?? CutOff;

    public bool IsClearShot(Vector2 from, Vector2 to)
    {
        for (var share = 0.1f; share < 0.85f; share += 0.04f)
        {
            var at = Vector2.Lerp(from, to, share);
            if (solids.Exists(slab => slab.Collider.Owner.Tag == "Wall" && slab.Area.Overlaps(new Area(at.X, at.Y, at.X, at.Y))
                && !slab.Area.Grown(0.1f).Overlaps(new Area(to.X, to.Y, to.X, to.Y))))
                return false;
        }
        return !decks.Exists(deck => Shelters(deck.Area, from, to));
    }

    /// <summary>A one-way deck is solid from above, so it hides what is under it.</summary>
    private static bool Shelters(Area deck, Vector2 from, Vector2 to) => from.Y > deck.Top && to.Y < deck.Top
        && float.Lerp(from.X, to.X, (from.Y - deck.Top) / (from.Y - to.Y)) is var x && x > deck.Left && x < deck.Right;

    private static bool Blocks(Slab slab, Area body) =>
        slab.Area.Overlaps(body) && slab.TopAt(slab.Slope > 0 ? body.Left : body.Right, slab.Area) > body.Bottom;

    private void AddPoints(Slab slab, List<Area> pits)
    {
        if (Layers.Name(slab.Collider.Owner.Layer) == "AirWall")
            return;
        foreach (var stop in slab.Lift?.Stops ?? [Vector2.Zero])
        {
            var area = slab.Area.Moved(stop);
            var inset = MathF.Min(EdgeInset, (area.Right - area.Left) / 2);
            var gaps = Math.Max(1, (int)MathF.Ceiling((area.Right - area.Left - 2 * inset) / Spacing));
            for (var i = 0; i <= gaps; i++)
            {
                var x = float.Lerp(area.Left + inset, area.Right - inset, (float)i / gaps);
                var feet = new Vector2(x, slab.TopAt(x, area));
                var body = hero.BodyAt(feet);
                if (!solids.Exists(other => other != slab && Blocks(other, body)) && !pits.Exists(body.Overlaps))
                    points.Add(new Point(slab, feet));
            }
        }
    }

    private float? CostBetween(Point from, Point to, List<Slab> near)
    {
        var (across, rise) = (MathF.Abs(to.Feet.X - from.Feet.X), to.Feet.Y - from.Feet.Y);
        if (across > LongestJump)
            return null;
        var length = MathF.Sqrt(across * across + rise * rise);
        if (from.Slab == to.Slab && to.Slab.Lift != null)
            return length <= 2 ? length : null;
        if (across <= 1.1f * Spacing && MathF.Abs(rise) <= 0.45f)
            return IsOpen(from, to, 0, near) ? length : null;
        if ((from.Slab == to.Slab && across > 3) || across > hero.Reach(rise) || !IsOpen(from, to, 0.1f, near))
            return null;
        // Long jumps cost extra, so that the best place to take off is near the edge.
        return 1.1f * across + 0.08f * across * across + MathF.Abs(rise) * 0.5f + JumpCost;
    }

    /// <summary>Whether the hero fits along the way up, across and down, and does not land on something else first.</summary>
    private bool IsOpen(Point from, Point to, float clearance, List<Slab> near)
    {
        var apex = MathF.Max(from.Feet.Y, to.Feet.Y) + clearance;
        var (launch, arrival) = (hero.BodyAt(from.Feet with { Y = apex }), hero.BodyAt(to.Feet with { Y = apex }));
        var up = launch.Including(hero.BodyAt(from.Feet));
        var across = launch.Including(arrival);
        var down = arrival.Including(hero.BodyAt(to.Feet));
        foreach (var slab in near)
        {
            var blocks = slab.IsOneWay
                ? slab != to.Slab && slab.Area.Top <= apex && slab.Area.Overlaps(down)
                : Blocks(slab, up) || Blocks(slab, across) || Blocks(slab, down) || Overhangs(slab, from.Feet, apex);
            if (blocks)
                return false;
        }
        return true;
    }

    /// <summary>A hero stands anywhere near a point, so a jump up past an edge needs room to spare.</summary>
    private bool Overhangs(Slab slab, Vector2 feet, float apex)
    {
        var spare = hero.Radius + Spacing * 0.75f;
        return slab.Area.Bottom > feet.Y + hero.Height
            && slab.Area.Overlaps(new Area(feet.X - spare, feet.Y, feet.X + spare, apex));
    }

    private sealed class Point(Slab slab, Vector2 feet)
    {
        public Slab Slab => slab;

        public Vector2 Feet => feet;

        public float Cost { get; set; }

        public float Weariness { get; set; }

        /// <summary>The points from which this one can be reached.</summary>
        public List<(Point From, float Cost)> Ways { get; } = [];
    }
}

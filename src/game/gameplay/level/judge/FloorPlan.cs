namespace Tessik.Game.Gameplay;

/// <summary>
/// The lasting ground and the fall zones of the open map. Lifts, bricks and whatever can be shot away are left out of the
/// ground, for the fight may take them away; but they are ways across, and so are footholds for the hero's reach.
/// </summary>
public sealed class FloorPlan
{
    private const float Cell = 0.25f, Headroom = 6, LongestDrop = 1;

    /// <summary>Taller than this is a wall of the map's bounds, not a piece of its ground.</summary>
    private const float BoundsWall = 100;

    private readonly PlayerController hero;
    private readonly List<Bounds> solids = [], decks = [], fallZones = [];
    private ReachGrid? grid;

    public FloorPlan(PlayerController hero)
    {
        this.hero = hero;
        var oneWay = Scenes.FindComponents<Road>().Select(road => road.curCollider).ToHashSet<Collider>();
        foreach (var collider in Scenes.FindComponents<Collider>().Union(oneWay))
        {
            if (collider.Get<DeadTrigger>() != null)
                fallZones.Add(collider.Bounds);
            else if (IsLasting(collider))
            {
                (oneWay.Contains(collider) ? decks : solids).Add(collider.Bounds);
                Ground.Add(collider);
                var boxes = oneWay.Contains(collider)
                    ? [new SolidBox(collider.Bounds, collider)]
                    : SolidBox.Of(collider).ToList();
                if (!oneWay.Contains(collider))
                    SolidBoxes.AddRange(boxes);
                if (collider.Bounds.Size.Y < BoundsWall)
                    Footholds.AddRange(boxes.Select(part => new Foothold(Top(part.Box), collider.Owner)));
            }
        }
        foreach (var part in WaysAcross().Where(IsInPlay).SelectMany(SolidBox.Of))
            Footholds.Add(new Foothold(Top(part.Box), part.Piece.Owner));
        foreach (var lift in Scenes.FindComponents<Lift>())
            Footholds.AddRange(Trip(lift));
    }

    /// <summary>What the hero can stand on for good, whatever happens in the fight.</summary>
    public List<Collider> Ground { get; } = [];

    /// <summary>The lasting ground that the hero cannot pass through, one-way decks left out, cut to follow slopes.</summary>
    public List<SolidBox> SolidBoxes { get; } = [];

    /// <summary>Every top that the hero can stand on at some time: the ground, bricks, shootable walls and lift trips.</summary>
    public List<Foothold> Footholds { get; } = [];

    public IReadOnlyList<Bounds> FallZones => fallZones;

    public IReadOnlyList<Bounds> Decks => decks;

    /// <summary>The map cut into cells for a flood, made when first asked for: see <see cref="Extent"/> for its size.</summary>
    public ReachGrid Grid => grid ??= new ReachGrid(this);

    public Vector2 Start => LevelManager.Instance.sceneManager.startPoint.Position.XY();

    public PlayerController Hero => hero;

    /// <summary>How far the hero can go right: the boss arena's wall, or else the map's.</summary>
    public float Right => (LevelManager.Instance.sceneManager.bossRoot?.Descendants()
        .FirstOrDefault(item => item.Name == "RightBossAirWall") ?? LevelManager.Instance.sceneManager.rightAirWall).Position.X;

    /// <summary>
    /// The room that a flood of the map must cover: from its leftmost ground to its right wall, from under its lowest floor
    /// to headroom over its highest top.
    /// </summary>
    public Bounds Extent
    {
        get
        {
            var ground = solids.Concat(decks).Concat(fallZones).Where(box => box.Size.Y < BoundsWall)
                .Concat(Footholds.Select(hold => hold.Tops)).ToList();
            var left = solids.Concat(ground).Select(box => box.Min.X).Append(Start.X).Min();
            var top = ground.Max(box => box.Max.Y) + Headroom;
            return new Bounds(new Vector3(left, Bottom, 0), new Vector3(MathF.Max(Right, left), top, 0));
        }
    }

    /// <summary>
    /// Below the lowest floor and the lowest fall zone, a hero can only have come through a gap, so a flood stops there and
    /// does not spread under the ground.
    /// </summary>
    private float Bottom => solids.Concat(decks).Select(box => box.Max.Y).Concat(fallZones.Select(zone => zone.Min.Y)).Min()
        - hero.originalHeight;

    /// <summary>
    /// Floods the map from its start as a hero who could fly, and gives the places where that gets under everything, from
    /// left to right.
    /// </summary>
    public List<Vector2> FindLeaks()
    {
        var ground = solids.Concat(decks).Concat(fallZones).Where(box => box.Size.Y < BoundsWall).ToList();
        var (bottom, top, right) = (Bottom, ground.Max(box => box.Max.Y) + Headroom, Right);
        var (start, leaks) = (Grid.CellOf(Start + new Vector2(0, 2 * Cell)), new List<Vector2>());
        if (!Grid.Contains(start.I, start.J))
            return leaks;
        var seen = new bool[Grid.Width * Grid.Height];
        seen[Grid.Index(start.I, start.J)] = true;
        var open = new Queue<(int I, int J)>([start]);
        while (open.TryDequeue(out var cell))
        {
            if (Grid.Feet(cell.I, cell.J).Y < bottom)
            {
                leaks.Add(Grid.Feet(cell.I, cell.J));
                continue;
            }
            foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var (i, j) = (cell.I + across, cell.J + up);
                var feet = Grid.Feet(i, j);
                var isLanding = up < 0 && Grid.IsOverDeck(i, j);
                if (feet.Y < top && feet.X < right && Grid.IsOpen(i, j) && !seen[Grid.Index(i, j)] && !isLanding)
                {
                    seen[Grid.Index(i, j)] = true;
                    open.Enqueue((i, j));
                }
            }
        }
        return [.. leaks.OrderBy(leak => leak.X)];
    }

    /// <summary>Whether a hero put there stands free, just over ground that holds both feet.</summary>
    public bool IsFirm(Vector2 feet) => IsFree(feet + new Vector2(0, Cell))
        && IsOverGround(feet.X - hero.MCollider.Radius, feet.Y) && IsOverGround(feet.X + hero.MCollider.Radius, feet.Y);

    /// <summary>Whether a hero let go there lands on lasting ground before anything else.</summary>
    public bool HasGroundUnder(Vector2 feet)
    {
        bool Below(Bounds box) => MathF.Abs(feet.X - box.Center.X) < box.Size.X / 2 && box.Max.Y <= feet.Y + Cell;
        var floor = solids.Concat(decks).Where(Below).Select(box => box.Max.Y).DefaultIfEmpty(float.MinValue).Max();
        return floor > float.MinValue && !fallZones.Exists(zone => Below(zone) && zone.Max.Y > floor);
    }

    /// <summary>Whether lasting ground lies anywhere over that place: if not, the sky is over it.</summary>
    public bool IsUnderGround(Vector2 place) =>
        solids.Concat(decks).Any(box => place.X >= box.Min.X && place.X <= box.Max.X && box.Min.Y > place.Y);

    private static Bounds Top(Bounds box) => new(box.Min with { Y = box.Max.Y }, box.Max);

    /// <summary>Every place of a lift's deck on its path, a piece of the path at a time.</summary>
    private static IEnumerable<Foothold> Trip(Lift lift)
    {
        var (deck, at) = (Top(lift.curCollider.Bounds), lift.platform.Position);
        var stops = lift.tweenPath.Points.Select(point => point - at).DefaultIfEmpty(Vector3.Zero).ToList();
        return stops.Zip(stops.Skip(1).DefaultIfEmpty(stops[0]), (from, to) =>
            new Foothold(new Bounds(deck.Min + from, deck.Max + from).Including(new Bounds(deck.Min + to, deck.Max + to)),
                lift.Owner));
    }

    private bool IsOverGround(float x, float y) =>
        solids.Concat(decks).Any(box => x >= box.Min.X && x <= box.Max.X && y - box.Max.Y is > -Cell and < LongestDrop);

    private bool IsFree(Vector2 feet) => !Touches(solids, feet) && !Touches(fallZones, feet);

    private bool Touches(List<Bounds> boxes, Vector2 feet) =>
        boxes.Exists(box => IsBeside(box, feet) && feet.Y < box.Max.Y && feet.Y + hero.originalHeight > box.Min.Y);

    private bool IsBeside(Bounds box, Vector2 feet) => MathF.Abs(feet.X - box.Center.X) < box.Size.X / 2 + hero.MCollider.Radius;

    private bool IsLasting(Collider collider) => IsInPlay(collider) && !IsOfTheFight(collider.Owner)
        && collider.Owner.GetInParent<ForceBattleTrigger>() == null;

    /// <summary>
    /// Bricks, the hidden ones of a row too, and walls that can be shot away: not lasting, but there to stand on while they
    /// are.
    /// </summary>
    private static IEnumerable<Collider> WaysAcross() =>
        Scenes.FindComponents<DisappearedBrickQueue>()
            .SelectMany(row => row.Owner.GetAllInChildren<Collider>(includeInactive: true))
            .Concat(Scenes.FindComponents<SinkableBrick>().SelectMany(brick => brick.Owner.GetAllInChildren<Collider>()))
            .Concat(Scenes.FindComponents<Destructible>().SelectMany(wall => wall.Owner.GetAllInChildren<Collider>()))
            .Distinct();

    private bool IsInPlay(Collider collider) =>
        collider is { IsTrigger: false, Bounds: { Min.Z: < 0, Max.Z: > 0 }, Owner: var owner }
        && Layers.Collide(owner.Layer, hero.Owner.Layer) && collider.Body is not { IsKinematic: false };

    private static bool IsOfTheFight(SceneObject owner) =>
        owner.GetInParent<Lift>() != null || owner.GetInParent<SinkableBrick>() != null
        || owner.GetInParent<DisappearedBrickQueue>() != null || owner.GetInParent<Destructible>() != null;
}

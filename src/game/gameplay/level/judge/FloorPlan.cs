namespace Tessik.Game.Gameplay;

/// <summary>
/// The lasting ground and the fall zones of the open map. Lifts, bricks and whatever can be shot away are left out.
/// </summary>
public sealed class FloorPlan
{
    private const float Cell = 0.25f, Headroom = 6, LongestDrop = 1;

    private readonly PlayerController hero;
    private readonly List<Bounds> solids = [], decks = [], fallZones = [];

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
            }
        }
    }

    /// <summary>What the hero can stand on for good, whatever happens in the fight.</summary>
    public List<Collider> Ground { get; } = [];

    /// <summary>
    /// Floods the map from its start as a hero who could fly, and gives the places where that gets under everything, from
    /// left to right.
    /// </summary>
    public List<Vector2> FindLeaks()
    {
        var map = LevelManager.Instance.sceneManager;
        var ground = solids.Concat(decks).Concat(fallZones).Where(box => box.Size.Y < 100).ToList();
        // Below the lowest floor and the lowest fall zone, a hero can only have come through a gap, so the flood stops
        // there and does not spread under the ground.
        var lowest = solids.Concat(decks).Select(box => box.Max.Y).Concat(fallZones.Select(zone => zone.Min.Y)).Min();
        var (bottom, top) = (lowest - hero.originalHeight, ground.Max(box => box.Max.Y) + Headroom);
        var right = (map.bossRoot?.Descendants().FirstOrDefault(item => item.Name == "RightBossAirWall")
            ?? map.rightAirWall).Position.X;
        var start = map.startPoint.Position.XY() + new Vector2(0, 2 * Cell);
        var (seen, leaks) = (new HashSet<Vector2> { default }, new List<Vector2>());
        var open = new Queue<Vector2>(seen);
        while (open.TryDequeue(out var offset))
        {
            if (start.Y + offset.Y < bottom)
            {
                leaks.Add(start + offset);
                continue;
            }
            foreach (var step in (ReadOnlySpan<Vector2>)[new(Cell, 0), new(-Cell, 0), new(0, Cell), new(0, -Cell)])
            {
                var feet = start + offset + step;
                if (feet.Y < top && feet.X < right && !seen.Contains(offset + step) && IsFree(feet) && !Lands(feet, -step.Y))
                {
                    seen.Add(offset + step);
                    open.Enqueue(offset + step);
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

    private bool IsOverGround(float x, float y) =>
        solids.Concat(decks).Any(box => x >= box.Min.X && x <= box.Max.X && y - box.Max.Y is > -Cell and < LongestDrop);

    private bool IsFree(Vector2 feet) => !Touches(solids, feet) && !Touches(fallZones, feet);

    private bool Lands(Vector2 feet, float drop) =>
        drop > 0 && decks.Exists(box => IsBeside(box, feet) && feet.Y < box.Max.Y && feet.Y + drop >= box.Max.Y);

    private bool Touches(List<Bounds> boxes, Vector2 feet) =>
        boxes.Exists(box => IsBeside(box, feet) && feet.Y < box.Max.Y && feet.Y + hero.originalHeight > box.Min.Y);

    private bool IsBeside(Bounds box, Vector2 feet) => MathF.Abs(feet.X - box.Center.X) < box.Size.X / 2 + hero.MCollider.Radius;

    private bool IsLasting(Collider collider) =>
        collider is { IsTrigger: false, Bounds: { Min.Z: < 0, Max.Z: > 0 }, Owner: var owner }
        && Layers.Collide(owner.Layer, hero.Owner.Layer) && collider.Body is not { IsKinematic: false }
        && owner.GetInParent<Lift>() == null && owner.GetInParent<SinkableBrick>() == null
        && owner.GetInParent<DisappearedBrickQueue>() == null && owner.GetInParent<Destructible>() == null
        && owner.GetInParent<ForceBattleTrigger>() == null;
}

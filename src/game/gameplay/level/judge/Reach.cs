namespace Tessik.Game.Gameplay;

/// <summary>
/// Floods the open map from its start with the hero's own moves, to find whether he can get to its end. He stands on the
/// tops of things and walks along them; from anywhere he stands he jumps as high and as far as his double jump takes him,
/// and falls as far as he likes, round whatever is in the way; he passes up and down through one-way decks, and rides a
/// lift to anywhere on its trip. Bricks and walls that can be shot away are there to stand on and never in the way, and a
/// zone's gate opens.
/// </summary>
public sealed class Reach
{
    private readonly ReachGrid grid;
    private readonly List<Foothold> footholds;
    private readonly Leap leap;
    private readonly Bounds end;
    private readonly bool upward;
    private readonly List<Run> runs = [];
    private readonly int[] runOf, seen;
    private readonly bool[] stoodOn;
    private readonly Queue<int> cells = new();

    /// <summary>How far across a leap gets at each rise in rows, from <see cref="ReachGrid.Height"/> rows below.</summary>
    private readonly float[] acrossAt;
    private int furthest = -1, furthestScore = -1;

    public Reach(FloorPlan plan)
    {
        var map = LevelManager.Instance.sceneManager;
        (grid, footholds) = (plan.Grid, plan.Footholds);
        leap = new Leap(plan.Hero, grid.Height * ReachGrid.Cell);
        upward = LevelManager.Instance.GameType is Game_Type_Enum.Vertical or Game_Type_Enum.VerticalBoss;
        end = EndOf(map, plan);
        (runOf, seen) = (new int[grid.Width * grid.Height], new int[grid.Width * grid.Height]);
        acrossAt = [.. Enumerable.Range(-grid.Height, 2 * grid.Height).Select(rise => leap.Across(rise * ReachGrid.Cell))];
        FindRuns();
        stoodOn = new bool[runs.Count];
        IsEndReached = Flood(map.startPoint.Position.XY());
    }

    public bool IsEndReached { get; }

    /// <summary>The feet place furthest on the way to the end: right or, in a shaft, up.</summary>
    public (int I, int J) Furthest => (furthest % grid.Width, furthest / grid.Width);

    /// <summary>Whether the end lies up a shaft rather than to the right.</summary>
    public bool IsUpward => upward;

    /// <summary>How high the hero gets over where he stands.</summary>
    public float Height => leap.Height;

    /// <summary>How far his double jump carries him.</summary>
    public float Carry => leap.Carry;

    /// <summary>Whether the flood came to that feet place.</summary>
    public bool IsSeen(int i, int j) => grid.Contains(i, j) && seen[grid.Index(i, j)] != 0;

    public ReachGrid Grid => grid;

    /// <summary>The tops that the hero stood on, each as its ends and its height, as the pieces under it have them.</summary>
    public IEnumerable<(float From, float To, float Y)> Stood() => runs.Where((_, run) => stoodOn[run]).Select(run =>
    {
        var (from, to) = (grid.Feet(run.From, run.Row), grid.Feet(run.To, run.Row));
        var under = footholds.Where(hold => hold.Tops.Max.X > from.X - Radius && hold.Tops.Min.X < to.X + Radius
            && hold.Tops.Min.Y <= from.Y && hold.Tops.Max.Y > from.Y - ReachGrid.Cell).ToList();
        return under.Count == 0 ? (from.X, to.X, from.Y) : (MathF.Max(from.X - Radius, under.Min(hold => hold.Tops.Min.X)),
            MathF.Min(to.X + Radius, under.Max(hold => hold.Tops.Max.X)), MathF.Min(from.Y, under.Max(hold => hold.Tops.Max.Y)));
    });

    private float Radius => grid.Radius;

    /// <summary>The map's finishing piece; or, where it has none in a fixed place, its right wall or a shaft's top.</summary>
    private Bounds EndOf(MapManager map, FloorPlan plan)
    {
        var piece = map.escape?.Owner ?? map.bossSpawnTrigger?.Owner;
        if (piece?.GetInChildren<Collider>() is { } trigger)
            return trigger.Bounds;
        var far = new Vector3(float.MaxValue, float.MaxValue, 0);
        return upward
            ? new Bounds(new Vector3(float.MinValue, plan.Footholds.Max(hold => hold.Tops.Max.Y), 0), far)
            : new Bounds(new Vector3(plan.Right - 1, float.MinValue, 0), far);
    }

    /// <summary>Each row's stretches of places to stand, each a walk along one top.</summary>
    private void FindRuns()
    {
        Array.Fill(runOf, -1);
        for (var j = 0; j < grid.Height; j++)
        {
            for (var i = 0; i < grid.Width; i++)
            {
                if (!grid.IsStand(i, j))
                    continue;
                if (i > 0 && runOf[grid.Index(i - 1, j)] is var left and >= 0)
                    runs[left] = runs[left] with { To = i };
                else
                    runs.Add(new Run(j, i, i));
                runOf[grid.Index(i, j)] = runs.Count - 1;
            }
        }
    }

    private bool Flood(Vector2 start)
    {
        var (i, j) = grid.CellOf(start);
        var first = Enumerable.Range(j - 2, 6).Where(row => grid.IsStand(i, row)).Select(row => runOf[grid.Index(i, row)])
            .DefaultIfEmpty(-1).First();
        if (first < 0)
            return true;    // a start over nothing is a fault of its own
        // The tops furthest on are tried first, so that a map that can be won is done with in a few leaps.
        var open = new PriorityQueue<int, int>();
        Stand(first, open);
        while (open.TryDequeue(out var run, out _))
        {
            if (Leaps(run, open))
                return true;
        }
        return false;
    }

    /// <summary>Everywhere that a leap from the run gets to; the tops it lands on join the queue.</summary>
    private bool Leaps(int number, PriorityQueue<int, int> open)
    {
        var run = runs[number];
        cells.Clear();
        for (var i = run.From; i <= run.To; i++)
            Visit(grid.Index(i, run.Row), number, cells);
        while (cells.TryDequeue(out var cell))
        {
            var (i, j) = (cell % grid.Width, cell / grid.Width);
            if (grid.Touches(i, j, end))
                return true;
            Note(cell);
            if (runOf[cell] is var landing and >= 0 && !stoodOn[landing])
                Stand(landing, open);
            foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                if (grid.IsOpen(i + across, j + up) && IsInLeap(run, i + across, j + up))
                    Visit(grid.Index(i + across, j + up), number, cells);
            }
        }
        return false;
    }

    private void Stand(int run, PriorityQueue<int, int> open)
    {
        stoodOn[run] = true;
        open.Enqueue(run, upward ? -runs[run].Row : -runs[run].To);
    }

    private void Visit(int cell, int run, Queue<int> cells)
    {
        if (seen[cell] == run + 1)
            return;
        seen[cell] = run + 1;
        cells.Enqueue(cell);
    }

    /// <summary>Whether a hero who takes off from somewhere on the run can have his feet there.</summary>
    private bool IsInLeap(Run run, int i, int j)
    {
        var across = (i < run.From ? run.From - i : i > run.To ? i - run.To : 0) * ReachGrid.Cell;
        return across <= acrossAt[j - run.Row + grid.Height];
    }

    private void Note(int cell)
    {
        var score = upward ? cell / grid.Width : cell % grid.Width;
        if (score > furthestScore)
            (furthest, furthestScore) = (cell, score);
    }

    /// <summary>A stretch of places to stand in one row, from one cell to another.</summary>
    private readonly record struct Run(int Row, int From, int To);
}

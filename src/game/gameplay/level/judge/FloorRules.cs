namespace Tessik.Game.Gameplay;

/// <summary>
/// A gap in a map's ground that the hero can fall through needs a fall zone under it, and the start needs ground under it,
/// or the hero falls for ever. The ground is made of parts, so each map is opened as the game opens it.
/// </summary>
public static class FloorRules
{
    /// <summary>Leaks further apart than this are two gaps.</summary>
    private const float GapBreak = 0.5f;

    /// <summary>How far past a piece's end the hero's feet may be while he still stands on it.</summary>
    private const float Lip = 1;

    /// <summary>The map that is open, once its hero has been placed.</summary>
    public static void CheckOpenMap(ContentReport report, string scene)
    {
        var (file, plan) = ($"scenes/{scene}.yaml", new FloorPlan(PlayerController.curPlayer));
        if (!ReachRules.IsFloodable(report, plan, file))
            return;
        var start = LevelManager.Instance.sceneManager.startPoint.Position.XY();
        var isStartOverNothing = !plan.HasGroundUnder(start);
        if (isStartOverNothing)
            report.Fault(StartLine(file), $"there is no ground under the start ({start.X:0.0}, {start.Y:0.0}), so the hero " +
                "would fall at once; move the start, or put ground under it");
        foreach (var gap in Gaps(plan.FindLeaks()))
        {
            // Where the hero falls in, rather than where the fall spreads under the pieces beside the gap.
            var (from, to) = gap.Where(leak => !plan.IsUnderGround(leak)).ToList() is [var first, .., var last]
                ? (first.X, last.X) : (gap[0].X, gap[^1].X);
            if (!(isStartOverNothing && start.X >= from - GapBreak && start.X <= to + GapBreak))
                report.Fault(LineOfLip(plan, from, to, file), $"the hero can fall past this piece, between x {from:0.0} and " +
                    $"{to:0.0}, for ever: no level/Pit is under the gap; put one there, or close the gap (docs/maps.md)");
        }
        if (!isStartOverNothing)
            ReachRules.CheckWayToEnd(report, plan, file);
    }

    /// <summary>The leaks, from left to right, in runs that are each one gap.</summary>
    private static List<List<Vector2>> Gaps(List<Vector2> leaks)
    {
        var gaps = new List<List<Vector2>>();
        foreach (var leak in leaks)
        {
            if (gaps is [.., [.., var previous] run] && leak.X - previous.X <= GapBreak)
                run.Add(leak);
            else
                gaps.Add([leak]);
        }
        return gaps;
    }

    /// <summary>The line of the piece whose end the hero falls from: the ground left of the gap, or else right of it.</summary>
    public static SourcePlace LineOfLip(FloorPlan plan, float from, float to, string file)
    {
        var left = plan.Ground.Where(ground => ground.Bounds.Max.X <= from + Lip)
            .MaxBy(ground => (ground.Bounds.Max.X, ground.Bounds.Max.Y));
        var lip = left ?? plan.Ground.Where(ground => ground.Bounds.Min.X >= to - Lip).MinBy(ground => ground.Bounds.Min.X);
        return LineOf(lip?.Owner, file);
    }

    /// <summary>The scene's own line that made the piece: its own, or that of the nearest of its parents written there.</summary>
    public static SourcePlace LineOf(SceneObject? piece, string file)
    {
        for (; piece != null; piece = piece.Parent)
        {
            if (piece.Written.File == file)
                return piece.Written;
        }
        return new SourcePlace(file, 1);
    }

    /// <summary>The line of one of the scene's own keys, or else its first.</summary>
    public static SourcePlace KeyLine(string file, string key) => Assets.Library.Source.Parse(file) is MapNode root
        ? root[key]?.Place ?? root.Place
        : new SourcePlace(file, 1);

    private static SourcePlace StartLine(string file) => KeyLine(file, "start");
}

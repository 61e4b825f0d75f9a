namespace Tessik.Game.Gameplay;

/// <summary>
/// The map's end must be within the hero's reach from its start, and the map small enough for the check to flood it. A
/// way that is closed is named at the piece that closes it.
/// </summary>
public static class ReachRules
{
    /// <summary>
    /// Cells that a flood of one map may cover: about ten times the largest map that ships, so that only a slip comes
    /// near it. Past it the check would run for minutes and gigabytes.
    /// </summary>
    public const long MaxFloodCells = 2_000_000;

    /// <summary>Whether the map is small enough to flood; if not, names the bound or piece that makes it so big.</summary>
    public static bool IsFloodable(ContentReport report, FloorPlan plan, string file)
    {
        var extent = plan.Extent;
        var (across, up) = ReachGrid.Size(extent);
        var cells = across > int.MaxValue || up > int.MaxValue ? long.MaxValue : across * up;
        if (cells <= MaxFloodCells)
            return true;
        var count = cells == long.MaxValue ? "countless" : $"{cells}";
        report.Fault(LineOfExtreme(plan, extent, file), $"the map runs from x {Short(extent.Min.X)} to {Short(extent.Max.X)} " +
            $"and from y {Short(extent.Min.Y)} to {Short(extent.Max.Y)}, {count} places for the hero's feet, more than the " +
            $"{MaxFloodCells} that the check looks at; bring its bounds and pieces closer together (docs/maps.md)");
        return false;
    }

    /// <summary>Names the piece that closes the way, when the hero cannot get from the start to the end.</summary>
    public static void CheckWayToEnd(ContentReport report, FloorPlan plan, string file)
    {
        var reach = new Reach(plan);
        if (reach.IsEndReached)
            return;
        var (place, fault) = reach.IsUpward ? WhatClosesTheWayUp(plan, reach, file) : WhatClosesTheWayOn(plan, reach, file);
        report.Fault(place, fault);
    }

    /// <summary>The side of the furthest reach: the wall that it meets, or else the gap beyond the last top stood on.</summary>
    private static (SourcePlace, string) WhatClosesTheWayOn(FloorPlan plan, Reach reach, string file)
    {
        var (grid, (i, _)) = (reach.Grid, reach.Furthest);
        var wall = Enumerable.Range(0, grid.Height).Where(j => reach.IsSeen(i, j) && grid.IsBlocked(i + 1, j))
            .SelectMany(j => plan.SolidBoxes.Where(part => grid.Touches(i + 1, j, part.Box)))
            .DefaultIfEmpty().MaxBy(part => part.Box.Max.Y);
        if (wall.Piece != null)
        {
            var side = wall.Box.Min.X;
            var floor = reach.Stood().Where(top => top.To >= side - reach.Carry && top.From <= side).Select(top => top.Y)
                .DefaultIfEmpty(float.NaN).Max();
            if (wall.Box.Max.Y - floor > reach.Height)
            {
                return (FloorRules.LineOf(wall.Piece.Owner, file), $"this piece is {wall.Box.Max.Y - floor:0.#} high, more " +
                    $"than the hero's double jump ({reach.Height:0.0}), and closes the way on at x {side:0.#}; lower it, or " +
                    "give a way over it (docs/maps.md)");
            }
        }
        var from = reach.Stood().Max(top => top.To);
        var to = plan.Footholds.Select(hold => hold.Tops.Min.X).Where(x => x > from).DefaultIfEmpty(float.NaN).Min();
        return (FloorRules.LineOfLip(plan, from, float.IsNaN(to) ? from : to, file), float.IsNaN(to)
            ? $"the hero cannot get on past x {from:0.#}, and nothing beyond is there to stand on; give a way to the end " +
                "(docs/maps.md)"
            : $"the hero cannot get on past x {from:0.#}: the next ground, at x {to:0.#}, is {to - from:0.#} on, more " +
                $"than his double jump carries ({reach.Carry:0.#}), or higher than it takes him ({reach.Height:0.#}); close " +
                "the gap, or give a way across (docs/maps.md)");
    }

    /// <summary>The lowest top over the highest one that the hero stands on in a shaft.</summary>
    private static (SourcePlace, string) WhatClosesTheWayUp(FloorPlan plan, Reach reach, string file)
    {
        var highest = reach.Stood().Max(top => top.Y);
        var next = plan.Footholds.Where(hold => hold.Tops.Max.Y > highest + ReachGrid.Cell)
            .MinBy(hold => hold.Tops.Min.Y);
        return next.Piece == null
            ? (FloorRules.LineOf(null, file), $"the hero can climb no higher than y {highest:0.#}, and nothing above is " +
                "there to stand on; give a way up to the end (docs/maps.md)")
            : (FloorRules.LineOf(next.Piece, file), $"this piece is {next.Tops.Min.Y - highest:0.#} over the highest " +
                $"ground that the hero gets to (y {highest:0.#}), more than his double jump ({reach.Height:0.0}), and " +
                "closes the way up; lower it, or give a way up to it (docs/maps.md)");
    }

    private static string Short(float value) => value.ToString(MathF.Abs(value) < 1e7f ? "0.#" : "0.#e0");

    /// <summary>The line of whatever lies furthest from the start: the right bound, or the piece at another edge.</summary>
    private static SourcePlace LineOfExtreme(FloorPlan plan, Bounds extent, string file)
    {
        var start = LevelManager.Instance.sceneManager.startPoint.Position;
        var holds = plan.Footholds;
        (float Distance, SceneObject? Piece)[] sides =
        [
            (extent.Max.X - start.X, null),
            (start.X - extent.Min.X, holds.MinBy(hold => hold.Tops.Min.X).Piece),
            (extent.Max.Y - start.Y, holds.MaxBy(hold => hold.Tops.Max.Y).Piece),
            (start.Y - extent.Min.Y, holds.MinBy(hold => hold.Tops.Min.Y).Piece),
        ];
        var furthest = sides.MaxBy(side => side.Distance);
        return furthest.Piece == null ? FloorRules.KeyLine(file, "right") : FloorRules.LineOf(furthest.Piece, file);
    }
}

/*
 * Turns a shape's description into contours in its own units, which Painter then places and
 * rasterises. Outline uses the first description present, in the order ready-made contours, text,
 * rectangle, circle, then points. Round forms are built from Sweep, while lines and polygons pass
 * through CutCorners once per Smooth step.
 */
namespace Tessik.Engine;

public sealed partial class Shape
{
    private const int CircleSteps = 72, CornerSteps = 8;

    /// <summary>A ready-made outline, used in place of the described ones.</summary>
    internal IReadOnlyList<Vector2[]>? Contours { get; init; }

    /// <summary>
    /// Painter leaves out the closing edge and the fill when this is true, so Disc and CutCorners
    /// must keep to the same rule.
    /// </summary>
    internal bool IsOpen => Line.Count > 0 || (Arc != null && Stroke > 0);

    internal IEnumerable<IEnumerable<Vector2>> Outline()
    {
        if (Contours != null)
            return Contours;
        if (Text != "")
            return Font.Main.Outline(Text, TextSize);
        if (Rect is { } size)
            return [Rectangle(size / 2)];
        if (Circle > 0)
            return [Sides > 0 ? RegularPolygon() : Disc()];
        var points = IsOpen ? Line : Poly;
        for (var pass = 0; pass < Smooth; pass++)
            points = CutCorners(points);
        return points.Count > 0 ? [points] : [];
    }

    private IEnumerable<Vector2> Rectangle(Vector2 half)
    {
        Vector2[] corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
        for (var i = 0; i < corners.Length; i++)
        {
            // A chamfer is a rounded corner taken in one step.
            var isCut = Cut[i] > 0 || Round == 0;
            // A corner's own cut wins over Round, and half the shorter side is the limit. With
            // half (50, 20) and Round 30 the radius is 20, so the first corner runs from (-50, 0)
            // to (-30, 20).
            var radius = Math.Min(isCut ? Cut[i] : Round, Math.Min(half.X, half.Y));
            var centre = corners[i] * (half - new Vector2(radius));
            foreach (var point in Sweep(radius, 180 - 90 * i, 90 - 90 * i, isCut ? 1 : CornerSteps))
                yield return centre + point;
        }
    }

    private IEnumerable<Vector2> Disc()
    {
        if (Arc is not { } arc)
            return Sweep(Circle, 0, 360, CircleSteps);
        var rim = Sweep(Circle, arc.X, arc.Y, CircleSteps / 2);
        // A pie slice closes through the middle, while a stroked arc stays a bare rim.
        return IsOpen ? rim : rim.Append(Vector2.Zero);
    }

    /// <summary>
    /// Starting at 90 degrees puts a corner at the top. A star of 5 sides takes 10 steps of 36
    /// degrees, with tips at even points and notches at odd ones.
    /// </summary>
    private IEnumerable<Vector2> RegularPolygon() => Notch > 0
        ? Sweep(1, 90, 450, Sides * 2).Select((point, i) => point * (i % 2 == 0 ? Circle : Notch))
        : Sweep(Circle, 90, 450, Sides);

    /// <summary>
    /// Both ends are included, so a full turn repeats its first point; from above to runs
    /// clockwise.
    /// </summary>
    private static IEnumerable<Vector2> Sweep(float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step => Direction(float.Lerp(from, to, (float)step / steps)) * radius);

    internal static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>
    /// Swaps each edge for its quarter points, so a square becomes 8 points. An open line also
    /// keeps its two ends, so 3 points become 6. The list passed in is not changed.
    /// </summary>
    private List<Vector2> CutCorners(List<Vector2> points)
    {
        List<Vector2> cut = [];
        for (var i = 0; i < points.Count - (IsOpen ? 1 : 0); i++)
        {
            var next = points[(i + 1) % points.Count];
            cut.Add(Vector2.Lerp(points[i], next, 0.25f));
            cut.Add(Vector2.Lerp(points[i], next, 0.75f));
        }
        return IsOpen ? [points[0], .. cut, points[^1]] : cut;
    }
}

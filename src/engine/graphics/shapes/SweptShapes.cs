/*
 * Builds tubes by carrying a ring of points along a path and stitching the rings together, and
 * leaves by laying pairs of faces on both sides of a curved rib. Tube first passes its points
 * through Curve when it should bend smoothly. Both write straight into the caller's Surface and
 * rely on its Add to drop corners that coincide.
 */
namespace Tessik.Engine;

/// <summary>Shapes that follow a line: tubes and leaves.</summary>
internal static class SweptShapes
{
    /// <summary>With more than one ring a stretch, the tube curves through its points.</summary>
    public static void Tube(Surface surface, List<Vector3> points, Vector2 radius, int sides, int rings)
    {
        var path = rings > 1 ? Curve(points, rings) : points;
        // Starts half a side round and ends a full turn later, so the last point meets the first:
        // 6 sides run from 30 to 390 degrees.
        var circle = RoundShapes.Arc(180f / sides, 360 + 180f / sides, sides);
        var hoops = new List<Vector3[]>();
        // Any direction not parallel to the heading will do to start; near z the cross product
        // would shrink toward zero, so y takes over.
        var across = Math.Abs(Heading(0).Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            var side = Vector3.Cross(Heading(i), across).Normalized();
            // Each ring starts from the direction the last one ended with, which keeps the tube
            // from twisting at bends.
            across = Vector3.Cross(side, Heading(i));
            // The width changes evenly by point, not by length. The path needs two points, or this
            // divides by zero.
            var width = float.Lerp(radius.X, radius.Y, i / (path.Count - 1f));
            hoops.Add([.. circle.Select(point => path[i] + (side * point.X + across * point.Y) * width)]);
        }

        surface.Stitch(hoops);
        surface.AddFacing(-Heading(0), [.. hoops[0]]);
        surface.AddFacing(Heading(path.Count - 1), [.. hoops[^1]]);

        Vector3 Heading(int i) =>
            ((path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized() + (path[i] - path[Math.Max(i - 1, 0)]).Normalized())
            .Normalized();
    }

    /// <summary>Grows along +z from the origin, folded down from its rib, and is seen from both sides.</summary>
    public static void Leaf(Surface surface, Vector3 size, int rings, float teeth)
    {
        const float fold = 0.45f;
        var (length, width, droop) = (size.X, size.Y, size.Z);
        for (var i = 0; i < rings; i++)
        {
            float from = (float)i / rings, to = (i + 1f) / rings;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Teeth narrow the near end of each stretch: at 0.4 it starts at 60% of the width
                // there and ends at 100%, leaving a step.
                Span<Vector3> face = [Rib(from), Edge(from, side * (1 - teeth)), Edge(to, side), Rib(to)];
                surface.Add(face);
                face.Reverse();
                surface.Add(face);
            }
        }

        surface.Blend = point => point.Z / length;
        surface.IsThin = true;

        Vector3 Rib(float t) => new(0, -droop * t * t, length * t);

        // The half width is zero at both ends and greatest at t = 0.5^(4/3), about 0.4.
        Vector3 Edge(float t, float side) =>
            Rib(t) + new Vector3(side, -fold * Math.Abs(side), 0) * width / 2 * float.SinPi(MathF.Pow(t, 0.75f));
    }

    private static List<Vector3> Curve(List<Vector3> points, int steps)
    {
        var path = new List<Vector3> { points[0] };
        for (var i = 1; i < points.Count; i++)
        {
            Vector3 from = points[i - 1], to = points[i];
            // The neighbours of a point set the same slope on both its sides, so stretches join
            // without a kink.
            var leaving = from + (to - points[Math.Max(i - 2, 0)]) / 6;
            var arriving = to - (points[Math.Min(i + 1, points.Count - 1)] - from) / 6;
            // Step 0 is skipped because the path already holds it: 3 points at 4 steps give 1 + 2
            // * 4 = 9.
            for (var step = 1; step <= steps; step++)
            {
                float t = (float)step / steps, s = 1 - t;
                path.Add(s * s * s * from + 3 * s * s * t * leaving + 3 * s * t * t * arriving + t * t * t * to);
            }
        }

        return path;
    }
}

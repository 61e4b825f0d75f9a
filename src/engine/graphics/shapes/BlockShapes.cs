/*
 * Builds straight-edged shapes by handing convex polygons to a Surface, each with the direction it
 * should face. Box works out its faces, edge strips and corner triangles directly, while Wedge is
 * a Prism with three corners. Prism relies on Outlines to order, inset and triangulate its
 * outline.
 */
namespace Tessik.Engine;

/// <summary>Shapes with straight edges: boxes, wedges, extruded outlines and flat cards.</summary>
internal static class BlockShapes
{
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    public static void Box(Surface surface, Vector3 size, float bevel)
    {
        var outer = Vector3.Abs(size) / 2;
        // The bevel stops at 95% of the smallest half size, so that opposite faces keep some
        // width: a cube of size 2 with bevel 3 gets an inner half size of 0.05.
        var inner = outer - new Vector3(Math.Min(bevel, 0.95f * Math.Min(outer.X, Math.Min(outer.Y, outer.Z))));
        for (var axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3, last = (axis + 2) % 3;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                AddConvex([.. Corners.Select(corner => OnFace(axis, Signs(axis, side, corner)))]);
            // Each of the four edges along this axis gets a strip between the two faces that meet
            // there.
            foreach (var corner in Corners)
            {
                Vector3 from = Signs(axis, -1, corner), to = Signs(axis, 1, corner);
                AddConvex(OnFace(next, from), OnFace(last, from), OnFace(last, to), OnFace(next, to));
            }
        }

        foreach (var corner in Corners)
        {
            foreach (var signs in (ReadOnlySpan<Vector3>)[new(corner, -1), new(corner, 1)])
                AddConvex(OnFace(0, signs), OnFace(1, signs), OnFace(2, signs));
        }

        // The box is centred on the origin, so the sum of the first and third corners points
        // outward, for rectangles and corner triangles alike.
        void AddConvex(params Span<Vector3> corners) => surface.AddFacing(corners[0] + corners[2], corners);

        // Pushes one axis out to the full half size while the other two stay at the bevelled one.
        Vector3 OnFace(int axis, Vector3 signs) => inner.WithElement(axis, outer[axis]) * signs;

        static Vector3 Signs(int axis, float side, Vector2 corner) =>
            new Vector3(side).WithElement((axis + 1) % 3, corner.X).WithElement((axis + 2) % 3, corner.Y);
    }

    /// <summary>Full height at the back, sloping down to the front.</summary>
    public static void Wedge(Surface surface, Vector3 size, float bevel)
    {
        var half = size / 2;
        Prism(surface, [new(-half.Z, -half.Y), new(half.Z, -half.Y), new(-half.Z, half.Y)], size.X, bevel, ShapeAxis.X);
    }

    public static void Prism(Surface surface, List<Vector2> points, float depth, float bevel, ShapeAxis axis)
    {
        var outline = Outlines.CounterClockwise(points);
        var half = depth / 2;
        // A bevel beyond half the depth would turn the walls over. Depth 2 with bevel 0.25 gives
        // walls from -0.75 to 0.75 and lids at -1 and 1.
        bevel = Math.Min(bevel, half);
        var lid = Outlines.Inset(outline, bevel);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            var edge = outline[next] - outline[i];
            // The outline runs counter-clockwise, so an edge turned to the right points out of it.
            var outward = Lift(new Vector2(edge.Y, -edge.X), 0);
            surface.AddFacing(outward, Lift(outline[i], bevel - half), Lift(outline[next], bevel - half),
                Lift(outline[next], half - bevel), Lift(outline[i], half - bevel));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                surface.AddFacing(outward, Lift(outline[i], side * (half - bevel)), Lift(outline[next], side * (half - bevel)),
                    Lift(lid[next], side * half), Lift(lid[i], side * half));
            }
        }

        // Inset keeps the number and order of corners, so triangles found on the outline also
        // index the lid.
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            foreach (var end in (ReadOnlySpan<float>)[-half, half])
                surface.AddFacing(Lift(Vector2.Zero, end), Lift(lid[a], end), Lift(lid[b], end), Lift(lid[c], end));
        }

        Vector3 Lift(Vector2 point, float along) => axis switch
        {
            ShapeAxis.X => new Vector3(along, point.Y, point.X),
            ShapeAxis.Y => new Vector3(point.X, along, point.Y),
            _ => new Vector3(point, along),
        };
    }

    public static void Quad(Surface surface, Vector2 size) =>
        surface.AddFacing(-Vector3.UnitZ, [.. Corners.Select(corner => new Vector3(corner * size / 2, 0))]);
}

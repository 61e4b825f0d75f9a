namespace Tessik.Engine;

/// <summary>Figures made of quads that several effects draw.</summary>
internal static class QuadShapes
{
    /// <summary>A square lying on its back.</summary>
    public static void Level(this QuadSink sink, Vector3 centre, float size, Color color)
    {
        var x = Vector3.UnitX * (size / 2);
        var z = Vector3.UnitZ * (size / 2);
        sink.Quad(centre - x - z, centre - x + z, centre + x + z, centre + x - z, color, color);
    }

    /// <summary>An unbroken band through points, facing the eye, whose width and colour change from end to end.</summary>
    public static void Ribbon(
        this QuadSink sink, ReadOnlySpan<Vector3> points, Vector3 eye,
        (float Width, Color Color) start, (float Width, Color Color) end)
    {
        var lastSide = Vector3.Zero;
        var lastColor = start.Color;
        int last = points.Length - 1;
        for (int i = 0; last > 0 && i <= last; i++)
        {
            float along = (float)i / last;
            var heading = points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(heading, points[i] - eye).Normalized() * (float.Lerp(start.Width, end.Width, along) / 2);
            var color = Color.Lerp(start.Color, end.Color, along);

            // Only the sprite's middle column is used, so that the pieces join without seams.
            if (i > 0)
            {
                var (from, to) = (points[i - 1], points[i]);
                sink.Quad(from - lastSide, from + lastSide, to + side, to - side, lastColor, color, 0.5f, 0.5f);
            }

            (lastSide, lastColor) = (side, color);
        }
    }
}

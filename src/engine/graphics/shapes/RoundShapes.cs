namespace Tessik.Engine;

/// <summary>Shapes turned about the y axis. A profile lists (radius, height) from the bottom up.</summary>
internal static class RoundShapes
{
    public static void Lathe(Surface surface, IReadOnlyList<Vector2> profile, int sides, float arc, bool closeEnds = true,
        bool staggered = false)
    {
        if (closeEnds && profile[0].Y > profile[^1].Y)
            profile = [.. profile.Reverse()];
        var rings = profile.Select((point, i) => Ring(point, sides, arc, staggered ? i + 1 : 1)).ToList();
        surface.Stitch(rings);
        if (!closeEnds || profile[0] == profile[^1])
            return;
        surface.AddFacing(-Vector3.UnitY, [.. rings[0]]);
        surface.AddFacing(Vector3.UnitY, [.. rings[^1]]);
    }

    public static List<Vector2> Cylinder(float radius, float height, float topRadius, float bevel, int rings)
    {
        var end = height / 2;
        bevel = Math.Min(bevel, end);
        Vector2 low = new(radius, bevel - end), high = new(topRadius, end - bevel);
        var wall = Enumerable.Range(0, rings + 1).Select(i => Vector2.Lerp(low, high, (float)i / rings));
        return [new(Math.Max(0, radius - bevel), -end), .. wall, new(Math.Max(0, topRadius - bevel), end)];
    }

    public static List<Vector2> Capsule(float radius, float height, int rings)
    {
        var shift = new Vector2(0, Math.Max(0, height / 2 - radius));
        return [.. Arc(-90, 0, rings).Select(p => p * radius - shift), .. Arc(0, 90, rings).Select(p => p * radius + shift)];
    }

    public static List<Vector2> Torus(float radius, float thickness, int rings) =>
        [.. Arc(-180, 180, rings).Select(point => point * thickness + new Vector2(radius, 0))];

    /// <summary>Points of the unit circle between two angles.</summary>
    public static List<Vector2> Arc(float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Direction(float.Lerp(from, to, (float)i / steps)))];

    /// <summary>Faces -z; blends from the middle to the rim.</summary>
    public static void Disc(Surface surface, float radius, int sides)
    {
        var rim = Arc(0, 360, sides);
        for (var i = 0; i < sides; i++)
            surface.Add(Vector3.Zero, new Vector3(rim[i + 1] * radius, 0), new Vector3(rim[i] * radius, 0));
        surface.Blend = point => point.Length() / radius;
    }

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    // A full ring starts half a side round, so that four sides make an upright square. Staggered rings go on by halves.
    private static Vector3[] Ring(Vector2 point, int sides, float arc, int halfSides)
    {
        var start = arc < 360 ? 0 : halfSides * 180f / sides - 90;
        var ring = Arc(start, start + arc, sides).Select(d => new Vector3(d.X * point.X, point.Y, d.Y * point.X)).ToArray();
        if (arc >= 360)
            ring[^1] = ring[0];
        return ring;
    }
}

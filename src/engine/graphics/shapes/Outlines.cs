/*
 * Prepares outlines for extrusion. CounterClockwise has to come first: Inset and Triangulate take
 * the inside to lie left of each edge, and Inset needs neighbouring points that differ to get its
 * normals.
 */
namespace Tessik.Engine;

/// <summary>Plane geometry for closed outlines, which may be concave but must not cross themselves.</summary>
internal static class Outlines
{
    public static Vector2[] CounterClockwise(List<Vector2> points)
    {
        // Drops a point that equals its successor, including a last one that repeats the first. A
        // negative shoelace sum below means the outline runs clockwise.
        var outline = points.Where((point, i) => point != points[(i + 1) % points.Count]).ToArray();
        if (outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0)
            Array.Reverse(outline);
        return outline;
    }

    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        // Sharp corners would otherwise shoot through the far side.
        const float sharpest = 0.4f;
        return [.. outline.Select((point, i) =>
        {
            var before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            var after = Inward(point, outline[(i + 1) % outline.Length]);
            // Shifts both edges by the distance: at a right angle the dot product is 0 and the two
            // normals are added whole. Where the divisor would fall below 0.4 it is held there, so
            // very sharp corners move less.
            return point + (before + after) * distance / Math.Max(sharpest, 1 + Vector2.Dot(before, after));
        })];
    }

    /// <summary>Cuts off one corner after another; yields indices into the outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // Gives 0 when no ear is found, so a corner goes each round and the loop ends; n
            // corners yield n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            // An ear bends left and has no other corner inside it or on its border.
            return Side(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        float Side(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
}

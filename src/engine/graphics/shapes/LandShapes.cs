namespace Tessik.Engine;

/// <summary>Faceted terrain. Each piece starts at x = 0 and runs to the right.</summary>
internal static class LandShapes
{
    private const float CellScatter = 0.32f;

    /// <summary>Rolling ground that lies back from z = 0 and is level along its front edge.</summary>
    public static void Field(Surface surface, Vector3 size, Solid shape, int seed)
    {
        Sheet(surface, size.X, size.Z, shape, seed, (x, z) =>
            new Vector3(x, size.Y * Math.Min(1, z / shape.Wave) * (0.5f + 0.5f * Rolling(x, z, shape, seed)), z));
        if (size.Y == 0)
            surface.Blend = point => point.Z / size.Z;
    }

    /// <summary>The near side of a mountain range: its foot is at z = 0, its crest at the full depth.</summary>
    public static void Ridge(Surface surface, Vector3 size, Solid shape, int seed) =>
        Sheet(surface, size.X, size.Z, shape, seed, (x, z) =>
        {
            var crest = 1 - Math.Abs(Noise.Hills(x / shape.Wave, z / shape.Wave * 0.6f, seed));
            var height = 0.2f + 0.62f * crest * crest + 0.18f * Rolling(x * 2.3f, z * 2.3f, shape, seed + 1);
            var ends = Math.Min(1, Math.Min(x, size.X - x) / (0.5f * shape.Wave));
            return new Vector3(x, size.Y * height * ends * MathF.Pow(z / size.Z, 0.8f), z);
        });

    /// <summary>A rock face that hangs from y = 0, looks toward -z and bulges that way inside a flat border.</summary>
    public static void Cliff(Surface surface, Vector3 size, Solid shape, int seed) =>
        Sheet(surface, size.X, size.Y, shape, seed, (x, y) =>
        {
            var inside = x > 0 && x < size.X && y > 0 && y < size.Y;
            var bulge = 0.5f + 0.25f * Rolling(x, y * 2, shape, seed) + 0.25f * Noise.Offset(new Vector3(x, y, 0), seed).Z;
            return new Vector3(x, y - size.Y, inside ? -size.Z * bulge : 0);
        });

    private static float Rolling(float x, float y, Solid shape, int seed) =>
        0.7f * Noise.Hills(x / shape.Wave, y / shape.Wave, seed)
        + 0.3f * Noise.Hills(x / shape.Wave * 2.7f, y / shape.Wave * 2.7f, seed + 7);

    private static void Sheet(
        Surface surface, float width, float depth, Solid shape, int seed, Func<float, float, Vector3> pointAt)
    {
        var columns = Math.Max(1, (int)MathF.Round(width / shape.Cell));
        var rows = shape.Rings > 0 ? shape.Rings : Math.Max(1, (int)MathF.Round(depth / shape.Cell));
        surface.Stitch([.. Enumerable.Range(0, rows + 1).Select(Row)]);
        surface.Facet();

        Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(column => pointAt(
            Scattered(column, columns, Noise.Hash(column, row, seed)) * width,
            Scattered(row, rows, Noise.Hash(column, row, seed + 1)) * depth))];

        static float Scattered(int index, int count, float noise) =>
            (index + (index > 0 && index < count ? noise * CellScatter : 0)) / count;
    }
}

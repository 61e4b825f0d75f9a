namespace Tessik.Desktop;

/// <summary>A mesh on the graphics card, cut into cells so that only those in view are drawn.</summary>
internal sealed class SectionedMesh : IDisposable
{
    private const float FirstLayerDepth = 5;
    private const int AwayCells = 1 << 23;

    /// <summary>Faces that look this far toward +z cannot be seen by a narrow view along +z.</summary>
    private const float AwayFacing = 0.55f;

    private static readonly Vector2 CellSize = new(2, 6);

    private readonly GeometryBuffer buffer;
    private readonly List<Section> sections = [];

    public SectionedMesh(MeshData mesh)
    {
        buffer = new GeometryBuffer();
        using var indices = Sort(new Corners(mesh.Vertices), mesh.Indices);
        buffer.Upload(mesh.Vertices, indices.Span, Gl.StaticDraw);
    }

    /// <summary>A mesh of positions alone, for a depth pass.</summary>
    public SectionedMesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles)
    {
        buffer = new GeometryBuffer(positionsOnly: true);
        using var indices = Sort(new Positions(positions), triangles);
        buffer.Upload(positions, indices.Span, Gl.StaticDraw);
    }

    /// <summary>
    /// Draws each unbroken run of sections in view with one call, and returns the number of triangles drawn. A short gap is
    /// cheaper drawn than skipped.
    /// </summary>
    public int Draw(in Frustum view, bool skipAwayFacing)
    {
        const int gapWorthSkipping = 300;
        int first = 0, end = 0, corners = 0;
        foreach (var section in sections)
        {
            if ((skipAwayFacing && section.Away) || !view.Touches(section.Min, section.Max))
                continue;
            if (end == 0 || section.First - end > gapWorthSkipping)
            {
                buffer.Draw(first, end - first);
                corners += end - first;
                first = section.First;
            }

            end = section.First + section.Count;
        }

        buffer.Draw(first, end - first);
        return (corners + end - first) / 3;
    }

    public void Dispose() => buffer.Dispose();

    /// <summary>
    /// Puts the triangles in the order of their cells, and notes where each cell starts. The indices are given back outside
    /// the managed heap: a map's scenery is hundreds of thousands of triangles, sorted in the scene's first picture.
    /// </summary>
    private NativeBuffer<int> Sort<TCorners>(TCorners corners, ReadOnlySpan<int> triangles) where TCorners : ICorners, allows ref struct
    {
        // The low half of each entry is the triangle's number, so that a cell keeps the order in which it was written.
        using var ordering = new NativeBuffer<long>(triangles.Length / 3);
        var order = ordering.Span;
        for (var triangle = 0; triangle < order.Length; triangle++)
            order[triangle] = (long)CellOf(corners, triangles.Slice(3 * triangle, 3)) << 32 | (uint)triangle;
        order.Sort();

        var sorted = new NativeBuffer<int>(triangles.Length);
        var indices = sorted.Span;
        for (var i = 0; i < order.Length; i++)
        {
            if (i == 0 || order[i] >> 32 != order[i - 1] >> 32)
                sections.Add(new Section(3 * i, 0, new(float.MaxValue), new(float.MinValue), order[i] >> 32 >= AwayCells));
            triangles.Slice(3 * (int)order[i], 3).CopyTo(indices[(3 * i)..]);
            for (var corner = 3 * i; corner < 3 * i + 3; corner++)
                sections[^1] = sections[^1].Including(corners[indices[corner]]);
        }

        return sorted;
    }

    /// <summary>
    /// Cells are numbered from near to far, then upward, then to the right. They grow with depth, as the view does.
    /// </summary>
    private static int CellOf<TCorners>(TCorners corners, ReadOnlySpan<int> triangle) where TCorners : ICorners, allows ref struct
    {
        Vector3 a = corners[triangle[0]], b = corners[triangle[1]], c = corners[triangle[2]];
        var normal = Vector3.Cross(b - a, c - a);
        var middle = (a + b + c) / 3;
        var layer = Math.Min((int)MathF.Log2(1 + Math.Max(middle.Z, 0) / FirstLayerDepth), 7);
        var size = CellSize * (1 + layer * layer / 3f);
        var row = Math.Clamp((int)MathF.Floor((middle.Y + size.Y / 2) / size.Y) + 128, 0, 255);
        var column = Math.Clamp((int)MathF.Floor(middle.X / size.X) + 2048, 0, 4095);
        return (normal.Z > AwayFacing * normal.Length() ? AwayCells : 0) | layer << 20 | row << 12 | column;
    }

    private interface ICorners
    {
        Vector3 this[int index] { get; }
    }

    private readonly ref struct Corners(ReadOnlySpan<Vertex> vertices) : ICorners
    {
        private readonly ReadOnlySpan<Vertex> vertices = vertices;

        public Vector3 this[int index] => vertices[index].Position;
    }

    private readonly ref struct Positions(ReadOnlySpan<Vector3> positions) : ICorners
    {
        private readonly ReadOnlySpan<Vector3> positions = positions;

        public Vector3 this[int index] => positions[index];
    }

    private readonly record struct Section(int First, int Count, Vector3 Min, Vector3 Max, bool Away)
    {
        public Section Including(Vector3 point) =>
            this with { Count = Count + 1, Min = Vector3.Min(Min, point), Max = Vector3.Max(Max, point) };
    }
}

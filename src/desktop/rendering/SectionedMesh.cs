namespace Tessik.Desktop;

/// <summary>A mesh on the graphics card, cut into cells so that only those in view are drawn.</summary>
internal sealed class SectionedMesh : IDisposable
{
    private const float FirstLayerDepth = 5;
    private const int AwayCells = 1 << 23;

    /// <summary>Faces that look this far toward +z cannot be seen by a narrow view along +z.</summary>
    private const float AwayFacing = 0.55f;

    private static readonly Vector2 CellSize = new(2, 6);

    private readonly GeometryBuffer buffer = new();
    private readonly List<Section> sections = [];

    public SectionedMesh(MeshData mesh)
    {
        // The low half of each entry is the triangle's number, so that a cell keeps the order in which it was written.
        var order = new long[mesh.TriangleCount];
        for (var triangle = 0; triangle < order.Length; triangle++)
            order[triangle] = (long)CellOf(mesh, triangle) << 32 | (uint)triangle;
        Array.Sort(order);

        var indices = new int[mesh.Indices.Length];
        for (var i = 0; i < order.Length; i++)
        {
            if (i == 0 || order[i] >> 32 != order[i - 1] >> 32)
                sections.Add(new Section(3 * i, 0, new(float.MaxValue), new(float.MinValue), order[i] >> 32 >= AwayCells));
            mesh.Indices.AsSpan(3 * (int)order[i], 3).CopyTo(indices.AsSpan(3 * i));
            for (var corner = 3 * i; corner < 3 * i + 3; corner++)
                sections[^1] = sections[^1].Including(mesh.Vertices[indices[corner]].Position);
        }

        buffer.Upload(mesh.Vertices, indices, Gl.StaticDraw);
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
    /// Cells are numbered from near to far, then upward, then to the right. They grow with depth, as the view does.
    /// </summary>
    private static int CellOf(MeshData mesh, int triangle)
    {
        Vector3 a = Corner(0), b = Corner(1), c = Corner(2);
        var normal = Vector3.Cross(b - a, c - a);
        var middle = (a + b + c) / 3;
        var layer = Math.Min((int)MathF.Log2(1 + Math.Max(middle.Z, 0) / FirstLayerDepth), 7);
        var size = CellSize * (1 + layer * layer / 3f);
        var row = Math.Clamp((int)MathF.Floor((middle.Y + size.Y / 2) / size.Y) + 128, 0, 255);
        var column = Math.Clamp((int)MathF.Floor(middle.X / size.X) + 2048, 0, 4095);
        return (normal.Z > AwayFacing * normal.Length() ? AwayCells : 0) | layer << 20 | row << 12 | column;

        Vector3 Corner(int offset) => mesh.Vertices[mesh.Indices[triangle * 3 + offset]].Position;
    }

    private readonly record struct Section(int First, int Count, Vector3 Min, Vector3 Max, bool Away)
    {
        public Section Including(Vector3 point) =>
            this with { Count = Count + 1, Min = Vector3.Min(Min, point), Max = Vector3.Max(Max, point) };
    }
}

/*
 * Collects vertices and indices in arrays that grow as needed, then hands them to the graphics
 * buffer. The order is Clear, add, Upload, Draw; what is added after an upload is not drawn until
 * the next one. Clear only resets the counts, so the arrays keep their size.
 */
namespace Tessik.Desktop;

/// <summary>Geometry that is rewritten for every picture, so that many small things take one draw call.</summary>
internal sealed class VertexStream
{
    private readonly GeometryBuffer buffer = new();
    private Vertex[] vertices = new Vertex[1 << 14];
    private int[] indices = new int[1 << 15];

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    public void Clear() => VertexCount = IndexCount = 0;

    /// <summary>
    /// The slots may still hold vertices from before a Clear, so set every field that matters.
    /// Growing replaces the array, which leaves earlier spans behind.
    /// </summary>
    public Span<Vertex> AddVertices(int count)
    {
        if (VertexCount + count > vertices.Length)
            Array.Resize(ref vertices, 2 * (VertexCount + count));
        VertexCount += count;
        return vertices.AsSpan(VertexCount - count, count);
    }

    /// <summary>Adds triangles whose indices count from <paramref name="firstVertex"/>.</summary>
    public void AddTriangles(ReadOnlySpan<int> corners, int firstVertex, bool reversed = false)
    {
        if (IndexCount + corners.Length > indices.Length)
            Array.Resize(ref indices, 2 * (IndexCount + corners.Length));
        var added = indices.AsSpan(IndexCount, corners.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = corners[i] + firstVertex;
        // Reversing the whole run flips each triangle's winding: 0 1 2, 0 2 3 becomes 3 2 0, 2 1
        // 0.
        if (reversed)
            added.Reverse();
        IndexCount += corners.Length;
    }

    public void Upload() => buffer.Upload(vertices.AsSpan(0, VertexCount), indices.AsSpan(0, IndexCount), Gl.StreamDraw);

    public void Draw(int firstIndex, int indexCount) => buffer.Draw(firstIndex, indexCount);
}

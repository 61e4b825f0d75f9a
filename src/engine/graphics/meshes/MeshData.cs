namespace Tessik.Engine;

/// <summary>Finished triangles. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class MeshData
{
    private Vertex[]? vertices;
    private int[]? indices;

    public MeshData(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        VertexCount = vertices.Length;
        TriangleCount = indices.Length / 3;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices => vertices ?? Remade().vertices!;
    public int[] Indices => indices ?? Remade().indices!;
    public int VertexCount { get; }
    public int TriangleCount { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>
    /// Makes the corners again. Only a scene's own meshes have it: they go with the scene, and little but the graphics card
    /// reads them, so a renderer may keep them on the card for as long as the scene lasts and let go of the corners.
    /// </summary>
    public Func<MeshData>? Remake { get; internal set; }

    public bool IsScenery => Remake is not null;
    public bool HasCorners => vertices is not null;

    /// <summary>Keeps only the counts and the bounds, until the corners are read again.</summary>
    public void LetGoOfCorners()
    {
        if (Remake is null)
            throw new InvalidOperationException("only a scene's own mesh can make its corners again");
        lock (this)
            (vertices, indices) = (null, null);
    }

    private MeshData Remade()
    {
        lock (this)
        {
            if (vertices is null)
            {
                FirstUse.Note("mesh corners made again");
                var again = Remake!();
                (vertices, indices) = (again.vertices, again.indices);
            }
        }
        return this;
    }
}

namespace Tessik.Engine;

/// <summary>Triangles to draw. A mesh of shapes builds them when first asked, so a run without a window never does.</summary>
public sealed class Mesh : Asset
{
    private MeshData? data;
    private object? building;
    private (Mesh Mesh, Matrix4x4 Placement)[]? joined;

    public Mesh()
    {
    }

    public Mesh(MeshData data) => this.data = data;

    /// <summary>A mesh made by code. Missing texture coordinates are zero, missing colours white; it faces -z.</summary>
    public Mesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, ReadOnlySpan<Vector2> uvs = default,
        ReadOnlySpan<Color> colors = default)
    {
        var vertices = new Vertex[positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex
            {
                Position = positions[i],
                Normal = -Vector3.UnitZ,
                Uv = uvs.IsEmpty ? default : uvs[i],
                Color = colors.IsEmpty ? PackedColor.White : PackedColor.From(colors[i]),
            };
        }

        data = new MeshData(vertices, indices.ToArray());
    }

    /// <summary>Kept after the triangles are built, so that they can be built again once let go of.</summary>
    public List<Solid> Shapes { get; set; } = [];

    /// <summary>The rigid pieces of a skinned mesh: each follows the bone with the same index.</summary>
    public List<MeshPiece> Pieces { get; set; } = [];

    /// <summary>Any thread may ask, and all get the same.</summary>
    public MeshData Data => data ?? LazyInitializer.EnsureInitialized(ref data, ref building, Build);

    public static Mesh Cube() => new() { Shapes = [new Solid { Box = Vector3.One }] };

    public static Mesh Join((Mesh Mesh, Matrix4x4 Placement)[] parts) => new() { joined = parts };

    /// <summary>A point on the triangles, picked by three numbers in [0, 1].</summary>
    public Vector3 PointOnSurface(float u, float v, float w)
    {
        var mesh = Data;
        if (mesh.TriangleCount == 0)
            return Vector3.Zero;

        var first = 3 * Math.Min((int)(u * mesh.TriangleCount), mesh.TriangleCount - 1);
        if (v + w > 1)
            (v, w) = (1 - v, 1 - w);
        return Corner(0) * (1 - v - w) + Corner(1) * v + Corner(2) * w;

        Vector3 Corner(int offset) => mesh.Vertices[mesh.Indices[first + offset]].Position;
    }

    /// <summary>
    /// Lets go of the triangles of a mesh of shapes, which builds them again if it is ever asked again. A part of scenery that
    /// has been joined into a larger mesh is seldom drawn by itself, and would otherwise stay for the rest of the run.
    /// </summary>
    public void Forget()
    {
        if (Shapes.Count > 0)
            data = null;
    }

    private MeshData Build()
    {
        FirstUse.Note($"mesh {Name}");
        var made = Make();
        // Scenery that was joined into this mesh was written in the scene.
        if (BelongsToScene || joined is not null)
            made.Remake = Make;
        return made;
    }

    private MeshData Make()
    {
        if (joined is { } parts)
            return MeshJoin.Of(parts);
        var writer = new MeshWriter();
        new ShapeBaker(writer).Add(Shapes);
        return writer.Finish();
    }
}

namespace Tessik.Engine;

/// <summary>Collects vertices and triangles for a <see cref="MeshData"/>.</summary>
internal sealed class MeshWriter
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void AddTriangle(int a, int b, int c, bool reversed)
    {
        Indices.Add(a);
        Indices.Add(reversed ? c : b);
        Indices.Add(reversed ? b : c);
    }

    public void Append(MeshData mesh, Matrix4x4 placement)
    {
        var first = Vertices.Count;
        var normals = Normals.MatrixFor(placement, out var mirrored);
        foreach (var vertex in mesh.Vertices)
        {
            Vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized(),
            });
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], mirrored);
    }

    public MeshData Finish() => new([.. Vertices], [.. Indices]);
}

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

    public MeshData Finish() => new([.. Vertices], [.. Indices]);
}

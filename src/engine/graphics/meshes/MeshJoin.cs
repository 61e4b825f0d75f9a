/*
 * Merges placed meshes into one vertex and one index array: the sizes are summed first, then each
 * part's indices are shifted and its vertices transformed by its placement.
 */
namespace Tessik.Engine;

/// <summary>Makes one mesh of many. A map's scenery takes tens of megabytes, so it is written once, at its final size.</summary>
internal static class MeshJoin
{
    public static MeshData Of((Mesh Mesh, Matrix4x4 Placement)[] parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.Data.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Mesh.Data.Indices.Length)];
        int nextVertex = 0, nextIndex = 0;
        foreach (var (mesh, placement) in parts)
        {
            var normals = Normals.MatrixFor(placement, out var mirrored);
            for (var corner = 0; corner < mesh.Data.Indices.Length; corner += 3)
            {
                // nextVertex still stands at this part's first vertex, so indices must be written
                // before the vertex loop advances it. A mirroring placement would turn triangles
                // inside out, so corners 0, 1, 2 go out as 0, 2, 1.
                indices[nextIndex++] = nextVertex + mesh.Data.Indices[corner];
                indices[nextIndex++] = nextVertex + mesh.Data.Indices[corner + (mirrored ? 2 : 1)];
                indices[nextIndex++] = nextVertex + mesh.Data.Indices[corner + (mirrored ? 1 : 2)];
            }

            foreach (var vertex in mesh.Data.Vertices)
            {
                vertices[nextVertex++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized(),
                };
            }
        }

        // One mesh may be placed several times, so this waits until all parts are copied, and
        // Distinct makes it one call a mesh.
        foreach (var mesh in parts.Select(part => part.Mesh).Distinct())
            mesh.Forget();
        return new MeshData(vertices, indices);
    }
}

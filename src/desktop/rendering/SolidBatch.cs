/*
 * Gathers many meshes into one vertex stream, so that a whole group takes a single draw call. Fill
 * rebuilds the stream, moving and tinting copies of the vertices, and notes the index at which
 * each group starts. The draw methods cut their ranges from those notes, so they show whatever the
 * last Fill laid out.
 */
namespace Tessik.Desktop;

/// <summary>The small lit meshes of one picture, placed and tinted on the processor and drawn together.</summary>
internal sealed class SolidBatch
{
    private const float CrumbleBand = 0.3f;
    private static readonly Vector4 Ember = new(1, 0.45f, 0.1f, 0);

    private readonly VertexStream stream = new();
    /// <summary>
    /// Index counts, not vertex counts. A group ends where the next starts, so an empty one has a
    /// range of length 0.
    /// </summary>
    private int firstActor, firstForemost, firstProp;

    /// <summary>Lays out grounded actors, actors, foremost actors and props, each group one range of the stream.</summary>
    public void Fill(List<DrawItem> grounded, List<DrawItem> actors, List<DrawItem> foremost, List<DrawItem> props)
    {
        stream.Clear();
        AddAll(grounded);
        firstActor = stream.IndexCount;
        AddAll(actors);
        firstForemost = stream.IndexCount;
        AddAll(foremost);
        firstProp = stream.IndexCount;
        AddAll(props);
        stream.Upload();
    }

    public void DrawGrounded() => stream.Draw(0, firstActor);

    public void DrawActors() => stream.Draw(firstActor, firstForemost - firstActor);

    public void DrawForemost() => stream.Draw(firstForemost, firstProp - firstForemost);

    public void DrawProps() => stream.Draw(firstProp, stream.IndexCount - firstProp);

    /// <summary>All of it in one call, for a pass in which the groups are alike.</summary>
    public void DrawAll() => stream.Draw(0, stream.IndexCount);

    private void AddAll(List<DrawItem> items)
    {
        foreach (var item in items)
            Add(item);
    }

    private void Add(in DrawItem item)
    {
        var mesh = item.Mesh!;
        var first = stream.VertexCount;
        var world = item.World;
        var normals = Normals.MatrixFor(world, out var mirrored);
        // This span points into the stream's own array, which another AddVertices may replace.
        // Until the item is finished, only triangles may be added.
        var placed = stream.AddVertices(mesh.Vertices.Length);
        mesh.Vertices.CopyTo(placed);
        foreach (ref var vertex in placed)
        {
            vertex.Position = Vector3.Transform(vertex.Position, world);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normals);
        }

        Recolor(placed, item.Tint, item.Emission);
        // A mirrored placement turns triangles inside out, so both branches pass the flag on to
        // have their corners reversed.
        if (item.Wholeness is < 1 and var wholeness)
            Crumble(mesh, placed, first, mirrored, wholeness);
        else
            stream.AddTriangles(mesh.Indices, first, mirrored);
    }

    private static void Recolor(Span<Vertex> vertices, Vector4 tint, Vector4 emission)
    {
        if (tint == Vector4.One && emission == Vector4.Zero)
            return;
        foreach (ref var vertex in vertices)
        {
            vertex.Color = PackedColor.From(vertex.Color.ToVector() * tint);
            // The item's emission is added after the tint, so the tint does not colour it.
            vertex.Emission = PackedColor.From(vertex.Emission.ToVector() * tint + emission);
        }
    }

    /// <summary>One after another the triangles catch fire and are gone.</summary>
    private void Crumble(MeshData mesh, Span<Vertex> placed, int first, bool mirrored, float wholeness)
    {
        const float goldenRatio = 0.618034f;
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var corners = mesh.Indices.AsSpan(triangle * 3, 3);
            // Whole division gives vertices 0 to 3 one threshold, 4 to 7 the next, so a quad with
            // four corners of its own goes as one. At wholeness 0.5 the start is 0.65: first
            // corner 8 leaves 0.41 and is untouched, 4 leaves 0.03 and glows at about 0.89, 12
            // falls below 0 and is dropped. The added band keeps everything unburnt as wholeness
            // nears 1.
            var left = wholeness * (1 + CrumbleBand) - corners[0] / 4 * goldenRatio % 1;
            if (left <= 0 || wholeness <= 0)
                continue;
            stream.AddTriangles(corners, first, mirrored);
            if (left >= CrumbleBand)
                continue;
            // Corners index the mesh, and so does placed, hence no offset by first. The ember
            // replaces the vertex's emission, and shows in any triangle sharing that vertex.
            foreach (var corner in corners)
                placed[corner].Emission = PackedColor.From(Ember * (1 - left / CrumbleBand));
        }
    }
}

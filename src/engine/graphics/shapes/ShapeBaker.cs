namespace Tessik.Engine;

/// <summary>Places and paints a tree of shapes and joins them into one mesh.</summary>
internal sealed class ShapeBaker(MeshWriter writer)
{
    /// <summary>Smooth shapes keep edges sharper than this (the cosine of the angle between two faces).</summary>
    private const float Crease = 0.45f;

    /// <summary>Details less than this across, such as eyes, would drown in a line of their own.</summary>
    private const float SmallestInked = 0.22f;

    private static readonly Vector4 InkColor = new(0.04f, 0.05f, 0.12f, 1);

    public void Add(IEnumerable<Solid> shapes)
    {
        foreach (var shape in shapes)
            Add(shape, Matrix4x4.Identity, Paint.Plain);
    }

    private void Add(Solid shape, Matrix4x4 parent, Paint inherited)
    {
        var placement = Matrix4x4.CreateScale(shape.Scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(shape.Turn))
            * Matrix4x4.CreateTranslation(shape.At) * parent;
        var paint = inherited.With(shape);
        var first = writer.Vertices.Count;

        // Without a seed of its own, every copy of a rough shape differs by where it stands.
        var seed = shape.Seed != 0 ? (int)shape.Seed : Noise.Key(placement.Translation);
        var surface = ShapeSurfaces.Build(shape, seed);
        Write(surface, ShapeSurfaces.Orientation(shape) * placement, paint, seed);
        if (paint.Ink > 0)
            WriteInk(surface, ShapeSurfaces.Orientation(shape) * placement, paint.Ink);
        foreach (var member in shape.Shapes ?? [])
            Add(member, placement, paint);
        if (shape.Sway is { } sway)
            AddSway(first, placement.Translation, sway);
    }

    private void Write(Surface surface, Matrix4x4 placement, Paint paint, int seed)
    {
        var (min, max) = surface.Extent();
        var size = Vector3.Max(max - min, new Vector3(1e-6f));
        var normals = Normals.MatrixFor(placement, out var mirrored);
        var neighbours = paint.Smooth ? NormalsByCorner(surface) : null;
        foreach (var face in surface.Faces)
        {
            var first = writer.Vertices.Count;
            var flat = Direction(Surface.AreaNormal(face));
            if (surface.IsThin && flat.Y < 0)
                flat = -flat;
            var noise = Noise.Hash(first, 0, seed);
            foreach (var corner in face)
            {
                var normal = neighbours is null ? flat : Average(neighbours[Noise.Key(corner)], flat);
                var within = (corner - min) / size;
                var vertex = new Vertex
                {
                    Position = Vector3.Transform(corner, placement),
                    Normal = Direction(Vector3.TransformNormal(normal, normals)),
                    Uv = new Vector2(within.X, within.Y),
                };
                paint.Apply(ref vertex, surface.Blend?.Invoke(corner) ?? within.Y, noise);
                writer.Vertices.Add(vertex);
            }

            for (var i = 2; i < face.Length; i++)
                writer.AddTriangle(first, first + i - 1, first + i, mirrored);
        }
    }

    /// <summary>
    /// A dark, swollen copy turned inside out: only its far side is drawn, and shows as a line round the shape.
    /// </summary>
    private void WriteInk(Surface surface, Matrix4x4 placement, float width)
    {
        var (min, max) = surface.Extent();
        if (surface.Faces.Count == 0 || Vector3.Distance(min, max) < SmallestInked)
            return;

        var normals = Normals.MatrixFor(placement, out var mirrored);
        var neighbours = NormalsByCorner(surface);
        foreach (var face in surface.Faces)
        {
            var first = writer.Vertices.Count;
            foreach (var corner in face)
            {
                var outward = Direction(Vector3.TransformNormal(neighbours[Noise.Key(corner)].Aggregate(Vector3.Add), normals));
                writer.Vertices.Add(new Vertex
                {
                    Position = Vector3.Transform(corner, placement) + outward * width,
                    Normal = -outward,
                    Color = PackedColor.From(InkColor),
                });
            }

            for (var i = 2; i < face.Length; i++)
                writer.AddTriangle(first, first + i - 1, first + i, !mirrored);
        }
    }

    /// <summary>The farther a vertex is from the root, the more it moves.</summary>
    private void AddSway(int first, Vector3 root, float sway)
    {
        var vertices = writer.Vertices;
        var reach = 1e-6f;
        for (var i = first; i < vertices.Count; i++)
            reach = Math.Max(reach, Vector3.DistanceSquared(vertices[i].Position, root));
        for (var i = first; i < vertices.Count; i++)
            vertices[i].Sway += sway * Vector3.DistanceSquared(vertices[i].Position, root) / reach;
    }

    private static ILookup<int, Vector3> NormalsByCorner(Surface surface) => surface.Faces
        .SelectMany(face => face, (face, corner) => (Corner: corner, Normal: Direction(Surface.AreaNormal(face))))
        .ToLookup(entry => Noise.Key(entry.Corner), entry => entry.Normal);

    private static Vector3 Average(IEnumerable<Vector3> normals, Vector3 own) =>
        normals.Where(normal => Vector3.Dot(normal, own) > Crease).Aggregate(Vector3.Zero, Vector3.Add);

    // Faces of small parts have areas far below what counts as a zero vector elsewhere.
    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.UnitY;
}

namespace Tessik.Desktop;

/// <summary>The unlit see-through quads and small meshes of one picture. Glowing and covering ones share a draw call.</summary>
internal sealed class SpriteBatch : QuadSink
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private Vector4 window, tint;
    private bool additive;

    public VertexStream Stream { get; } = new();

    /// <summary>Sets how what follows is drawn. The window is a texture's scale (x, y) and offset (z, w).</summary>
    public void Style(Vector4 window, Vector4 tint, bool additive) =>
        (this.window, this.tint, this.additive) = (window, tint, additive);

    public override void Quad(
        Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color colorAB, Color colorCD, float uFrom = 0, float uTo = 1)
    {
        PackedColor start = Pack(colorAB.ToVector()), end = Pack(colorCD.ToVector());
        Stream.AddTriangles(QuadCorners, Stream.VertexCount);
        var corners = Stream.AddVertices(4);
        corners[0] = Corner(a, new(uFrom, 0), start);
        corners[1] = Corner(b, new(uFrom, 1), start);
        corners[2] = Corner(c, new(uTo, 1), end);
        corners[3] = Corner(d, new(uTo, 0), end);
    }

    public override void Mesh(Mesh mesh, Matrix4x4 placement, Color color)
    {
        var quadWindow = window;
        window = SpriteSheet.White;
        Add(mesh.Data, placement, color.ToVector());
        window = quadWindow;
    }

    public void Add(MeshData mesh, in Matrix4x4 placement, Vector4 color)
    {
        Stream.AddTriangles(mesh.Indices, Stream.VertexCount);
        var placed = Stream.AddVertices(mesh.Vertices.Length);
        for (var i = 0; i < placed.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var own = vertex.Color.ToVector() + vertex.Emission.ToVector() with { W = 0 };
            placed[i] = Corner(Vector3.Transform(vertex.Position, placement), vertex.Uv, Pack(own * color));
        }
    }

    private Vertex Corner(Vector3 position, Vector2 uv, PackedColor color) =>
        new() { Position = position, Uv = uv * window.AsVector2() + new Vector2(window.Z, window.W), Color = color };

    // Premultiplied colour with no alpha covers nothing, and so adds.
    private PackedColor Pack(Vector4 color)
    {
        color *= tint;
        var alpha = Math.Clamp(color.W, 0, 1);
        return PackedColor.From((color * alpha) with { W = additive ? 0 : alpha });
    }
}

namespace Tessik.Engine;

/// <summary>A band through a list of points, local ones unless <see cref="World"/> is set.</summary>
public sealed class Line : QuadRenderer, ITinted
{
    public List<Vector3> Points = [];
    public bool World;
    public float Width = 0.1f;
    public float? EndWidth;
    public Color? EndColor;

    public Color Color { get; set; } = Color.White;

    public override void Emit(QuadSink sink, Camera camera)
    {
        Span<Vector3> points = stackalloc Vector3[Points.Count];
        for (int i = 0; i < points.Length; i++)
            points[i] = World ? Points[i] : Owner.ToWorld(Points[i]);
        sink.Ribbon(points, camera.Owner.Position, (Width, Color), (EndWidth ?? Width, EndColor ?? Color));
    }
}

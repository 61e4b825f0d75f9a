namespace Tessik.Engine;

/// <summary>A band along the way that its object has just come, thinning and fading toward the tail.</summary>
public sealed class Trail : QuadRenderer, ITinted
{
    /// <summary>Seconds of the way that it shows.</summary>
    public float Life = 0.2f;

    public float Width = 0.15f;
    public float EndWidth;
    public Color? EndColor;

    private Vector3[] points = [];
    private int count;

    public Color Color { get; set; } = Color.White;

    public void Clear() => count = 0;

    public override void Emit(QuadSink sink, Camera camera) =>
        sink.Ribbon(points.AsSpan(0, count), camera.Owner.Position, (Width, Color), (EndWidth, EndColor ?? Color with { A = 0 }));

    protected override void OnEnable()
    {
        base.OnEnable();
        Array.Resize(ref points, (int)(Life / Clock.Step) + 2);
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Clock.DeltaTime <= 0)
            return;

        count = Math.Min(count + 1, points.Length);
        Array.Copy(points, 0, points, 1, count - 1);
        points[0] = Owner.Position;
    }
}

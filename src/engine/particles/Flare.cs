namespace Tessik.Engine;

/// <summary>One steady sprite at its object: a shot, a lamp's halo, a blob of shadow.</summary>
public sealed class Flare : QuadRenderer, ITinted
{
    public float Size = 0.5f;

    /// <summary>When set, the sprite is drawn out along this local vector, centred on the object.</summary>
    public Vector3 Along;

    /// <summary>Lays the sprite level instead of facing the camera.</summary>
    public bool Flat;

    /// <summary>Share by which its size trembles.</summary>
    public float Flicker;

    public Color Color { get; set; } = Color.White;

    public override void Emit(QuadSink sink, Camera camera)
    {
        const float flickerRate = 47;
        var centre = Owner.Position;
        float size = Size * Math.Abs(Owner.WorldScale.Y) * (1 + (Flicker * MathF.Sin((Clock.Time * flickerRate) + centre.X)));
        if (Along != Vector3.Zero)
            sink.Streak(Owner.ToWorld(Along / -2), Owner.ToWorld(Along / 2), size, Color);
        else if (Flat)
            sink.Level(centre, size, Color);
        else
            sink.Billboard(centre, new Vector2(size), 0, Color);
    }
}

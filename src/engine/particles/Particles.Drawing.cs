namespace Tessik.Engine;

public sealed partial class Particles
{
    /// <summary>The colour at the end of a life; by default it does not change.</summary>
    public Color? EndColor;

    /// <summary>Size at the end of a life as a multiple of the first, approached fast and then slowly.</summary>
    public float Grow = 1;

    /// <summary>Shares of a life spent fading in and fading out.</summary>
    public float FadeIn;

    public float FadeOut = 0.5f;

    /// <summary>Width over height.</summary>
    public float Aspect = 1;

    /// <summary>Draws a particle as a streak over the way that it covers in this many seconds.</summary>
    public float Stretch;

    /// <summary>Lays particles level, as a ring on the ground, instead of facing the camera.</summary>
    public bool Flat;

    /// <summary>Draws each particle as this mesh.</summary>
    public Mesh? Mesh;

    public Color Color { get; set; } = Color.White;

    public override void Emit(QuadSink sink, Camera camera)
    {
        float scale = Math.Abs(Owner.WorldScale.Y);
        foreach (ref var particle in alive.AsSpan(0, Count))
        {
            var position = Local ? Owner.ToWorld(particle.Position) : particle.Position;
            float size = particle.Size * float.Lerp(1, Grow, particle.Age * (2 - particle.Age));
            var color = ColorAt(particle.Age);
            if (Mesh != null)
                sink.Mesh(Mesh, MeshPlacement(particle, position, size), color);
            else if (Stretch > 0)
                EmitStreak(sink, particle, position, size * scale, color);
            else if (Flat)
                sink.Level(position, size * scale, color);
            else
                sink.Billboard(position, new Vector2(Aspect, 1) * (size * scale), particle.Roll, color);
        }
    }

    private Color ColorAt(float age)
    {
        var color = EndColor is { } end ? Color.Lerp(Color, end, age) : Color;
        float opacity = Math.Min(age < FadeIn ? age / FadeIn : 1, 1 - age < FadeOut ? (1 - age) / FadeOut : 1);
        return color with { A = color.A * opacity };
    }

    private Matrix4x4 MeshPlacement(in Particle particle, Vector3 position, float size)
    {
        var tumble = Quaternion.Euler(new Vector3(0.7f, 0.4f, 1) * particle.Roll);
        return Matrix4x4.CreateScale(Owner.WorldScale * size)
            * Matrix4x4.CreateFromQuaternion(Owner.Rotation * tumble)
            * Matrix4x4.CreateTranslation(position);
    }

    private void EmitStreak(QuadSink sink, in Particle particle, Vector3 position, float width, Color color)
    {
        var velocity = Local ? Vector3.TransformNormal(particle.Velocity, Owner.WorldMatrix) : particle.Velocity;
        var half = ((velocity * Stretch) + (velocity.Normalized() * width)) / 2;
        sink.Streak(position - half, position + half, width, color);
    }
}

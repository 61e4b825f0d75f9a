namespace Tessik.Engine;

/// <summary>
/// Rain, snow, embers or dust round whichever camera looks. Every fleck's place follows from the clock alone, so it costs
/// nothing to run and takes no random numbers from the game.
/// </summary>
public sealed class Weather : QuadRenderer
{
    public int Count { get; set; } = 100;
    public Color Color { get; set; } = Color.White;
    public Vector2 Velocity { get; set; } = new(0, -1);
    public float Size { get; set; } = 0.1f;

    /// <summary>Above 0 the flecks are streaks this long.</summary>
    public float Length { get; set; }

    /// <summary>How far a fleck wanders from its line.</summary>
    public float Flutter { get; set; }

    /// <summary>The range of z that is filled.</summary>
    public Vector2 Depth { get; set; } = new(-4, 10);

    public override void Emit(QuadSink sink, Camera camera)
    {
        var lens = camera.Lens;
        for (var i = 0; i < Count; i++)
        {
            var z = float.Lerp(Depth.X, Depth.Y, Share(i, 0));
            var middle = lens.PointAt(Vector2.Zero, z - lens.Position.Z).AsVector2();
            var room = 2 * (lens.HalfExtentAt(z - lens.Position.Z) + new Vector2(Length + Size));
            var phase = Clock.Time * (0.7f + Share(i, 4)) + i;
            var travelled = new Vector2(Share(i, 1), Share(i, 2)) * room + Velocity * Clock.Time * (0.7f + 0.6f * Share(i, 3))
                + new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.7f)) * Flutter;
            var place = new Vector3(travelled - Vector2.Round((travelled - middle) / room) * room, z);
            var size = Size * (0.55f + 0.9f * Share(i, 5));
            if (Length > 0)
                sink.Streak(place, place + new Vector3(Vector2.Normalize(Velocity) * Length, 0), size, Color);
            else
                sink.Billboard(place, new Vector2(size), phase * 60, Color);
        }
    }

    private float Share(int fleck, int trait) => 0.5f + 0.5f * Noise.Hash(fleck, trait, Count);
}

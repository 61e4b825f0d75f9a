namespace Tessik.Engine;

/// <summary>
/// A rendered sound as 16-bit samples: one channel where left and right would be the same, else the two in turn.
/// </summary>
public sealed class SoundFrames
{
    private const float FullScale = short.MaxValue;

    private readonly short[] samples;

    /// <param name="mono">The frames' two sides are the same, and only the left is kept.</param>
    public SoundFrames(ReadOnlySpan<Vector2> frames, bool mono)
    {
        Channels = mono ? 1 : 2;
        samples = new short[frames.Length * Channels];
        for (int n = 0, next = 0; n < frames.Length; n++)
        {
            samples[next++] = ToSample(frames[n].X);
            if (!mono)
                samples[next++] = ToSample(frames[n].Y);
        }
    }

    public int Channels { get; }
    public int Length => samples.Length / Channels;

    /// <summary>x left and y right.</summary>
    public Vector2 this[int frame] => Channels == 1
        ? new Vector2(samples[frame] / FullScale)
        : new Vector2(samples[2 * frame] / FullScale, samples[2 * frame + 1] / FullScale);

    public Vector2[] ToArray()
    {
        var frames = new Vector2[Length];
        for (var n = 0; n < frames.Length; n++)
            frames[n] = this[n];
        return frames;
    }

    private static short ToSample(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * FullScale);
}

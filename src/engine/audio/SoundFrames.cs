namespace Tessik.Engine;

/// <summary>
/// A rendered sound as 16-bit samples: one channel where left and right would be the same, else the two in turn.
/// </summary>
public sealed class SoundFrames
{
    private const float FullScale = short.MaxValue;

    private readonly short[] samples;

    /// <param name="samples">Full scale, taken as they are; any past <paramref name="length"/> frames are never heard.</param>
    internal SoundFrames(short[] samples, int channels, int length) =>
        (this.samples, Channels, Length) = (samples, channels, length);

    public int Channels { get; }
    public int Length { get; }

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
}

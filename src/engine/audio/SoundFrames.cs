namespace Tessik.Engine;

/// <summary>
/// A rendered sound as 16-bit samples: one channel where left and right would be the same, else the two in turn. They lie
/// outside the managed heap, so that a piece of music that is let go of gives its megabytes back at once.
/// </summary>
public sealed class SoundFrames : IDisposable
{
    private const float FullScale = short.MaxValue;

    private readonly NativeBuffer<short> samples;

    /// <param name="samples">Full scale, taken as they are; any past <paramref name="length"/> frames are never heard.</param>
    internal SoundFrames(NativeBuffer<short> samples, int channels, int length) =>
        (this.samples, Channels, Length) = (samples, channels, length);

    ~SoundFrames() => samples.Dispose();

    public int Channels { get; }
    public int Length { get; }

    /// <summary>x left and y right.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            var heard = samples.Span;
            return Channels == 1
                ? new Vector2(heard[frame] / FullScale)
                : new Vector2(heard[2 * frame] / FullScale, heard[2 * frame + 1] / FullScale);
        }
    }

    public Vector2[] ToArray()
    {
        var frames = new Vector2[Length];
        for (var n = 0; n < frames.Length; n++)
            frames[n] = this[n];
        return frames;
    }

    /// <summary>Frees the samples; nothing may read the frames after this.</summary>
    public void Dispose()
    {
        samples.Dispose();
        GC.SuppressFinalize(this);
    }
}

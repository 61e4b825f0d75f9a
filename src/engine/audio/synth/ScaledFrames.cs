namespace Tessik.Engine;

/// <summary>
/// Frames being mixed, kept as 16-bit samples with a scale for every block of them: a piece of music takes a quarter of the
/// room that float frames and their echo's share would, and a sample is still as fine as a sixteen-bit step of the loudest
/// one near it. A store of one channel keeps the middle of the two sides.
/// </summary>
internal sealed class ScaledFrames : IDisposable
{
    public const int BlockFrames = 1024;

    private const float FullScale = short.MaxValue;

    private readonly float[] scales;
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private NativeBuffer<short>? samples;

    /// <summary>
    /// The samples lie outside the managed heap, and go when the store is disposed, unless they have become a finished
    /// sound's own.
    /// </summary>
    public ScaledFrames(int length, int channels)
    {
        (Length, Channels) = (length, channels);
        samples = new NativeBuffer<short>(length * channels);
        scales = new float[(length + BlockFrames - 1) / BlockFrames];
    }

    public int Length { get; }
    public int Channels { get; }
    public int Blocks => scales.Length;

    private Span<short> Samples => (samples ?? throw new ObjectDisposedException(nameof(ScaledFrames))).Span;

    public Vector2 this[int frame]
    {
        get
        {
            var samples = Samples;
            var scale = scales[frame / BlockFrames];
            return Channels == 1
                ? new Vector2(samples[frame] * scale)
                : new Vector2(samples[2 * frame] * scale, samples[2 * frame + 1] * scale);
        }
    }

    /// <summary>The frames of a block; the last may be shorter than the others.</summary>
    public int FramesIn(int index) => Math.Min(BlockFrames, Length - index * BlockFrames);

    /// <summary>Adds <paramref name="added"/>, each side multiplied by its part of <paramref name="gain"/>, from a frame on.</summary>
    public void Add(int start, ReadOnlySpan<Vector2> added, Vector2 gain)
    {
        var end = Math.Min(start + added.Length, Length);
        for (var frame = Math.Max(start, 0); frame < end;)
        {
            var index = frame / BlockFrames;
            var frames = block.AsSpan(0, FramesIn(index));
            Read(index, frames);
            var first = index * BlockFrames;
            for (var last = Math.Min(end, first + frames.Length); frame < last; frame++)
                frames[frame - first] += added[frame - start] * gain;
            Write(index, frames);
        }
    }

    public void Read(int index, Span<Vector2> frames)
    {
        var samples = Samples;
        var (scale, first) = (scales[index], index * BlockFrames);
        for (var n = 0; n < frames.Length; n++)
        {
            frames[n] = Channels == 1
                ? new Vector2(samples[first + n] * scale)
                : new Vector2(samples[2 * (first + n)] * scale, samples[2 * (first + n) + 1] * scale);
        }
    }

    /// <summary>The block of a store of one channel.</summary>
    public void Read(int index, Span<float> middles)
    {
        var samples = Samples;
        var (scale, first) = (scales[index], index * BlockFrames);
        for (var n = 0; n < middles.Length; n++)
            middles[n] = samples[first + n] * scale;
    }

    /// <summary>Keeps a block at its own scale, which its loudest sample sets.</summary>
    public void Write(int index, ReadOnlySpan<Vector2> frames)
    {
        var peak = 0f;
        foreach (var frame in frames)
            peak = Math.Max(peak, Channels == 1 ? Math.Abs(frame.X + frame.Y) / 2 : Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        Write(index, frames, peak / FullScale);
    }

    /// <summary>Keeps a block at full scale, where 1 is the loudest sample, as a finished sound is kept.</summary>
    public void WriteFinished(int index, ReadOnlySpan<Vector2> frames) => Write(index, frames, 1 / FullScale);

    /// <summary>
    /// The finished frames from the first on, which take the samples with them; every block must have been written with
    /// <see cref="WriteFinished"/>.
    /// </summary>
    public SoundFrames Finished(int length)
    {
        var finished = new SoundFrames(samples!, Channels, length);
        samples = null;
        return finished;
    }

    public void Dispose()
    {
        samples?.Dispose();
        samples = null;
    }

    private void Write(int index, ReadOnlySpan<Vector2> frames, float scale)
    {
        var samples = Samples;
        var first = index * BlockFrames;
        var inverse = scale > 0 ? 1 / scale : 0;
        scales[index] = scale;
        for (var n = 0; n < frames.Length; n++)
        {
            if (Channels == 1)
            {
                samples[first + n] = ToSample((frames[n].X + frames[n].Y) / 2 * inverse);
            }
            else
            {
                samples[2 * (first + n)] = ToSample(frames[n].X * inverse);
                samples[2 * (first + n) + 1] = ToSample(frames[n].Y * inverse);
            }
        }
    }

    private static short ToSample(float value) => (short)MathF.Round(Math.Clamp(value, -FullScale, FullScale));
}

namespace Tessik.Engine;

/// <summary>The last steps of rendering a sound, and the measure of loudness that they work to.</summary>
public static class Mastering
{
    public const float Ceiling = 0.95f;

    private const float Knee = 0.6f;
    private const float LowestHeard = 28;
    private const int LoudnessWindow = Sound.SampleRate / 5;
    private const int FadeFrames = Sound.SampleRate / 200;

    /// <summary>The RMS level of the loudest fifth of a second, in decibels below full scale.</summary>
    public static float Loudness(ReadOnlySpan<Vector2> frames)
    {
        var meter = new Meter();
        foreach (var frame in frames)
            meter.Add(frame);
        return meter.Level;
    }

    /// <summary>Leaves quiet samples alone and bends loud ones so that none passes <see cref="Ceiling"/>.</summary>
    internal static Vector2 Limit(Vector2 frame) => new(Limit(frame.X), Limit(frame.Y));

    /// <summary>
    /// Hears the frames through the room, if there is one, in order and a block at a time: then takes away any offset, and
    /// fades the last few frames to silence.
    /// </summary>
    internal static void Settle(ScaledFrames frames, ScaledFrames? sent, Room? room, CancellationToken cancel)
    {
        var (block, echoes) = (new Vector2[ScaledFrames.BlockFrames], new float[ScaledFrames.BlockFrames]);
        var offset = Vector2.Zero;
        for (var index = 0; index < frames.Blocks; index++)
        {
            cancel.ThrowIfCancellationRequested();
            var piece = block.AsSpan(0, frames.FramesIn(index));
            frames.Read(index, piece);
            if (room != null && sent != null)
            {
                var heard = echoes.AsSpan(0, piece.Length);
                sent.Read(index, heard);
                room.Reverberate(heard, piece);
            }
            var first = index * ScaledFrames.BlockFrames;
            for (var n = 0; n < piece.Length; n++)
            {
                offset = Vector2.Lerp(offset, piece[n], MathF.Tau * LowestHeard / Sound.SampleRate);
                piece[n] -= offset;
                var fromEnd = frames.Length - 1 - (first + n);
                if (fromEnd < FadeFrames)
                    piece[n] *= (float)fromEnd / FadeFrames;
            }
            frames.Write(index, piece);
        }
    }

    /// <summary>
    /// Brings the settled frames to <paramref name="loudness"/> and limits them. What rings on past the end of a loop is
    /// heard over its start, so the seam is like any other moment.
    /// </summary>
    internal static SoundFrames Finish(ScaledFrames frames, int length, bool loop, float loudness)
    {
        var heard = loop ? length : frames.Length;
        if (loop && length > 0)
        {
            using var ringing = new NativeBuffer<Vector2>(frames.Length - length);
            var tail = ringing.Span;
            for (var n = 0; n < tail.Length; n++)
                tail[n] = frames[length + n];
            for (var start = 0; start < tail.Length; start += length)
                frames.Add(0, tail.Slice(start, Math.Min(length, tail.Length - start)), Vector2.One);
        }

        var meter = new Meter();
        for (var n = 0; n < heard; n++)
            meter.Add(frames[n]);
        float gain = MathF.Pow(10, (loudness - meter.Level) / 20);
        var block = new Vector2[ScaledFrames.BlockFrames];
        for (var index = 0; index * ScaledFrames.BlockFrames < heard; index++)
        {
            var piece = block.AsSpan(0, frames.FramesIn(index));
            frames.Read(index, piece);
            foreach (ref var frame in piece)
                frame = Limit(frame * gain);
            frames.WriteFinished(index, piece);
        }
        return frames.Finished(heard);
    }

    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }

    /// <summary>Finds the loudest fifth of a second of frames heard one after another.</summary>
    private sealed class Meter
    {
        private readonly float[] window = new float[LoudnessWindow];
        private double energy, most = 1e-12;
        private int heard;

        public float Level => (float)(10 * Math.Log10(most / (2 * LoudnessWindow)));

        public void Add(Vector2 frame)
        {
            var power = frame.LengthSquared();
            energy += power - window[heard % LoudnessWindow];
            window[heard++ % LoudnessWindow] = power;
            most = Math.Max(most, energy);
        }
    }
}

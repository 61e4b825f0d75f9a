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
        double energy = 0, most = 1e-12;
        for (int n = 0; n < frames.Length; n++)
        {
            energy += frames[n].LengthSquared() - (n >= LoudnessWindow ? frames[n - LoudnessWindow].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / (2 * LoudnessWindow)));
    }

    /// <summary>Leaves quiet samples alone and bends loud ones so that none passes <see cref="Ceiling"/>.</summary>
    internal static Vector2 Limit(Vector2 frame) => new(Limit(frame.X), Limit(frame.Y));

    /// <summary>
    /// Works in place on the first <paramref name="ringing"/> frames, which a loop folds into the first
    /// <paramref name="length"/>: a piece of music is tens of megabytes.
    /// </summary>
    internal static Span<Vector2> Finish(Span<Vector2> frames, int ringing, int length, bool loop, float loudness)
    {
        RemoveOffset(frames[..ringing]);
        var finished = loop ? FoldTail(frames, ringing, length) : FadeOut(frames[..ringing]);
        float gain = MathF.Pow(10, (loudness - Loudness(finished)) / 20);
        foreach (ref var frame in finished)
            frame = Limit(frame * gain);
        return finished;
    }

    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }

    private static void RemoveOffset(Span<Vector2> frames)
    {
        var offset = Vector2.Zero;
        foreach (ref var frame in frames)
        {
            offset = Vector2.Lerp(offset, frame, MathF.Tau * LowestHeard / Sound.SampleRate);
            frame -= offset;
        }
    }

    /// <summary>What rings on past the end of a loop is heard over its start, so the seam is like any other moment.</summary>
    /// <param name="frames">At least <paramref name="length"/> long, and zero past <paramref name="ringing"/>.</param>
    private static Span<Vector2> FoldTail(Span<Vector2> frames, int ringing, int length)
    {
        FadeOut(frames[..ringing]);
        for (int n = length; n < ringing; n++)
            frames[n % length] += frames[n];
        return frames[..length];
    }

    private static Span<Vector2> FadeOut(Span<Vector2> frames)
    {
        for (int n = 0; n < Math.Min(FadeFrames, frames.Length); n++)
            frames[^(n + 1)] *= (float)n / FadeFrames;
        return frames;
    }
}

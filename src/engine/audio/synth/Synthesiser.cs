/*
 * Builds a sound from its layers: Render sums them into one stereo buffer, and RenderTone makes
 * one side of a layer, running Oscillate, then ApplyFilter, then the envelope. No state outlives a
 * call and the noise seeds count up afresh in each, so the same arguments give the same samples.
 */
namespace Tessik.Engine;

/// <summary>Turns layers of tones into stereo frames, x left and y right.</summary>
internal static class Synthesiser
{
    /// <summary>Glides, filters and vibrato are worked out once for this many frames.</summary>
    private const int ControlFrames = 16;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    /// <summary>
    /// Renders the layers with their pitches multiplied by <paramref name="frequency"/>. A held note of a piece of music
    /// takes megabytes, which are given back as soon as the caller disposes of them.
    /// </summary>
    public static NativeBuffer<Vector2> Render(List<Tone> layers, float frequency, float noteLength)
    {
        // Long enough for the layer that ends last; without layers it is empty.
        var rendered = new NativeBuffer<Vector2>(Frames(layers.Select(tone => tone.End(noteLength)).DefaultIfEmpty().Max()));
        var frames = rendered.Span;
        uint seed = 0;
        foreach (var tone in layers)
        {
            float held = tone.Length ?? noteLength;
            // Each side takes half the detuning, hence 2400 and not an octave's 1200 cents: a
            // Detune of 10 puts left 5 cents down and right 5 up.
            float spread = MathF.Pow(2, tone.Detune / 2400);
            for (int i = 0; i < tone.Times; i++)
            {
                using var leftTone = RenderTone(tone, frequency / spread, held, ++seed);
                using var rightTone = tone.Detune == 0 ? null : RenderTone(tone, frequency * spread, held, ++seed);
                Span<float> left = leftTone.Span, right = (rightTone ?? leftTone).Span;
                int start = Frames(tone.At + i * tone.Every);
                // Start and length are rounded separately, so they can pass the end by a frame:
                // 10.6 and 10.6 round to 22 in all, their sum to 21.
                for (int n = 0; n < left.Length && start + n < frames.Length; n++)
                    frames[start + n] += new Vector2(left[n], right[n]);
            }
        }
        return rendered;
    }

    private static NativeBuffer<float> RenderTone(Tone tone, float frequency, float held, uint seed)
    {
        var rendered = Oscillate(tone, frequency, held, seed);
        var samples = rendered.Span;
        // The filters run in series, so a low-pass and a high-pass together leave the band
        // between. The envelope follows, so that their ringing fades too.
        ApplyFilter(samples, tone.Lowpass, tone.Resonance, held, output => output.Low);
        ApplyFilter(samples, tone.Bandpass, tone.Resonance, held, output => output.Band);
        ApplyFilter(samples, tone.Highpass, tone.Resonance, held, output => output.High);
        for (int n = 0; n < samples.Length; n++)
        {
            float time = (float)n / Sound.SampleRate;
            // A depth of 0.4 swings the gain between 1 and 0.6, starting at 1.
            float tremolo = 1 - tone.Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.X * time));
            samples[n] *= tone.Gain * tone.Level(time, held) * tremolo;
        }
        return rendered;
    }

    private static NativeBuffer<float> Oscillate(Tone tone, float frequency, float held, uint seed)
    {
        var rendered = new NativeBuffer<float>(Frames(held + tone.Release));
        var samples = rendered.Span;
        var carrier = new Oscillator(tone.Wave, seed);
        var modulator = new Oscillator(Waveform.Sine, seed);
        float step = 0, depth = 0;
        for (int n = 0; n < samples.Length; n++)
        {
            if (n % ControlFrames == 0)
            {
                float time = (float)n / Sound.SampleRate;
                float vibrato = MathF.Pow(2, tone.Vibrato.Y / 12 * MathF.Sin(MathF.Tau * tone.Vibrato.X * time));
                step = frequency * tone.Pitch.At(time, held) * vibrato / Sound.SampleRate;
                // The oscillator takes its shift in cycles, hence the division by a full turn. The
                // root makes modulation fade more slowly than the level: at 0.25, half the depth
                // is left.
                depth = tone.Fm.Y / MathF.Tau * MathF.Sqrt(tone.Level(time, held));
            }
            float sample = carrier.Next(step, depth == 0 ? 0 : depth * modulator.Next(step * tone.Fm.X, 0));
            samples[n] = tone.Drive > 0 ? MathF.Tanh(sample * (1 + tone.Drive)) : sample;
        }
        return rendered;
    }

    private static void ApplyFilter(
        Span<float> samples, Glide? cutoff, float resonance, float held, Func<(float Low, float Band, float High), float> pick)
    {
        if (cutoff == null)
            return;
        var filter = new Filter();
        for (int n = 0; n < samples.Length; n++)
        {
            // Holds at frame 0, so the filter is tuned before its first sample.
            if (n % ControlFrames == 0)
                filter.Tune(cutoff.At((float)n / Sound.SampleRate, held), resonance);
            samples[n] = pick(filter.Next(samples[n]));
        }
    }
}

namespace Tessik.Engine;

/// <summary>One layer of a sound or an instrument: an oscillator shaped by filters and an envelope. Times are seconds.</summary>
public sealed class Tone
{
    public Waveform Wave;

    /// <summary>Hertz in a sound. In an instrument, a multiple of the note played; drum strokes count as 1 Hz.</summary>
    public Glide Pitch = new(1);

    public float Gain = 1;
    public float At;

    /// <summary>How long the tone is held. An instrument's layer without one is held as long as its note.</summary>
    public float? Length;

    /// <summary>The tone sounds this many times, <see cref="Every"/> seconds apart.</summary>
    public int Times = 1;

    public float Every;

    public float Attack = 0.002f;

    /// <summary>The share of the level that is left at the end of <see cref="Decay"/>.</summary>
    public float Sustain;

    /// <summary>By default the tone dies away over the time it is held.</summary>
    public float? Decay;

    public float Release = 0.01f;

    public Glide? Lowpass;
    public Glide? Highpass;
    public Glide? Bandpass;
    public float Resonance = 0.7f;

    /// <summary>Overdrive before the filters; 0 is clean and 10 a heavy fuzz.</summary>
    public float Drive;

    /// <summary>Rate in hertz and depth in semitones.</summary>
    public Vector2 Vibrato;

    /// <summary>Rate in hertz and depth from 0 to 1.</summary>
    public Vector2 Tremolo;

    /// <summary>Frequency ratio and depth of a modulator that fades with the tone. Uneven ratios ring like metal.</summary>
    public Vector2 Fm;

    /// <summary>Cents by which the left and right channels are tuned apart, which widens the tone.</summary>
    public float Detune;

    internal float End(float noteLength) => At + (Times - 1) * Every + (Length ?? noteLength) + Release;

    /// <summary>The envelope at <paramref name="time"/> of a tone held for <paramref name="held"/>.</summary>
    internal float Level(float time, float held)
    {
        const float DecayDepth = 4.6f; // e^-4.6 is 40 dB down
        float rise = Math.Min(1, time / Math.Max(Attack, 1e-4f));
        float fall = MathF.Exp(-DecayDepth * Math.Max(0, time - Attack) / Math.Max(Decay ?? held - Attack, 1e-3f));
        float release = Math.Clamp(1 - (time - held) / Math.Max(Release, 1e-4f), 0, 1);
        return rise * (Sustain + (1 - Sustain) * fall) * release;
    }
}

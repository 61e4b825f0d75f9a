namespace Tessik.Engine;

/// <summary>
/// Makes one waveform sample by sample. Its noise is its own, so rendering never disturbs the game's randomness.
/// </summary>
internal struct Oscillator(Waveform wave, uint seed)
{
    private uint noise = seed * 2654435761u | 1;
    private float phase, rumble;

    /// <param name="step">Cycles per sample; for crackle, clicks per sample.</param>
    /// <param name="shift">Phase modulation, in cycles.</param>
    public float Next(float step, float shift)
    {
        phase = Fraction(phase + step);
        float at = Fraction(phase + shift);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(at * MathF.Tau),
            Waveform.Triangle => 4 * Math.Abs(Fraction(at + 0.75f) - 0.5f) - 1,
            Waveform.Saw => Saw(at, step),
            Waveform.Square => Saw(at, step) - Saw(Fraction(at + 0.5f), step),
            Waveform.Noise => White(),
            Waveform.Rumble => rumble = rumble * 0.985f + White() * 0.2f,
            _ => Math.Abs(White()) < step ? White() * 4 : 0,
        };
    }

    /// <summary>The jump is rounded off over two samples; a raw one would fold back as inharmonic whistles.</summary>
    private static float Saw(float at, float step)
    {
        float ramp = 2 * at - 1;
        if (at < step)
            return ramp + Squared(at / step - 1);
        return at > 1 - step ? ramp - Squared((at - 1) / step + 1) : ramp;
    }

    private float White()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    private static float Squared(float value) => value * value;

    private static float Fraction(float value) => value - MathF.Floor(value);
}

namespace Tessik.Engine;

/// <summary>
/// What a <see cref="Tone"/> starts from. Rumble is noise weighted to the bass; crackle is sparse random clicks.
/// </summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Rumble,
    Crackle,
}

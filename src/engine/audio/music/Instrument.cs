namespace Tessik.Engine;

/// <summary>The layers that sound for each note of a track, and their place in the mix.</summary>
public sealed class Instrument
{
    public List<Tone> Layers = [];
    public float Gain = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan;

    /// <summary>The share that is sent to the room.</summary>
    public float Reverb;

    /// <summary>The octave in which the roots of chords lie for this instrument.</summary>
    public int Octave = 3;
}

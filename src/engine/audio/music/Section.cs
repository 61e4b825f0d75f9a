namespace Tessik.Engine;

/// <summary>Some bars of a piece of music: a chord for each, and what every instrument plays over them.</summary>
public sealed class Section
{
    /// <summary>One chord for each bar, such as "Am F C G7".</summary>
    public string Chords = "";

    /// <summary>A line of <see cref="Notation"/> by instrument. A line shorter than the section repeats.</summary>
    public Dictionary<string, string> Tracks = [];

    internal string[] Bars => Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}

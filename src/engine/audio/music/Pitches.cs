using System.Text.RegularExpressions;

namespace Tessik.Engine;

/// <summary>Reads the names of notes and chords. Keys are semitones, 60 being middle C (C4).</summary>
internal static partial class Pitches
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static float Frequency(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The key of a note such as "F#4".</summary>
    public static int Key(string name)
    {
        var (semitone, rest) = Split(name);
        return rest is [>= '0' and <= '8'] ? Key(semitone, rest[0] - '0') : throw new FormatException($"'{name}' is no note");
    }

    /// <summary>The keys of a chord such as "Bbm7", from its root up.</summary>
    public static int[] Chord(string name, int octave)
    {
        var (semitone, rest) = Split(name);
        return Qualities.TryGetValue(rest, out int[]? intervals)
            ? [.. intervals.Select(interval => Key(semitone, octave) + interval)]
            : throw new FormatException($"'{name}' is no chord");
    }

    private static int Key(int semitone, int octave) => 12 * (octave + 1) + semitone;

    private static (int Semitone, string After) Split(string name)
    {
        var match = Name().Match(name);
        if (!match.Success)
            throw new FormatException($"'{name}' is no note or chord");
        int accidental = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return ("C D EF G A B".IndexOf(name[0]) + accidental, match.Groups[3].Value);
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex Name();
}

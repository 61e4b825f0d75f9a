/*
 * Turns a track's line into timed notes, replaying it until the section's bars are full. Read
 * repeats ReadOnce, which walks the words once and returns the step it reached; Keys turns each
 * sign into keys, by the chord of the bar where its word starts.
 */
using System.Globalization;

namespace Tessik.Engine;

/// <summary>Reads one track of a section; docs/sound.md describes the notation. Time is counted in sixteenths.</summary>
internal static class Notation
{
    public const int StepsPerBar = 16;

    private const float SoftStroke = 0.45f;

    /// <summary>A note to play. A drum stroke has no key.</summary>
    public readonly record struct Note(int Start, int Steps, int? Key, float Strength = 1);

    /// <exception cref="FormatException">The line has an unknown sign, or does not fit its bars.</exception>
    public static List<Note> Read(string line, string[] chords, int octave)
    {
        var notes = new List<Note>();
        int end = chords.Length * StepsPerBar;
        for (int step = 0; step < end;)
        {
            // A line that overruns the section asks for a bar past the last chord; the wrap avoids
            // an index error, so that the check below reports it.
            int next = ReadOnce(line, step, notes, at => Pitches.Chord(chords[at / StepsPerBar % chords.Length], octave));
            // A pass without steps would repeat for ever. One of 32 steps in 3 bars reaches 64,
            // past the end at 48.
            if (next == step || next > end)
                throw new FormatException($"its {next - step} steps do not fill {chords.Length} bars evenly");
            step = next;
        }
        return notes;
    }

    private static int ReadOnce(string line, int step, List<Note> notes, Func<int, int[]> chordAt)
    {
        // A word without a length takes the last one given in this pass: "1:4 3 5" is three notes
        // of 4 steps.
        int steps = 1;
        foreach (string word in line.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (step % StepsPerBar != 0)
                    throw new FormatException($"a bar line falls inside bar {step / StepsPerBar + 1}");
            }
            else if (word.All("xo.".Contains))
            {
                foreach (char stroke in word)
                {
                    if (stroke != '.')
                        notes.Add(new Note(step, 1, null, stroke == 'o' ? SoftStroke : 1));
                    step++;
                }
            }
            else
            {
                string[] parts = word.Split(':');
                steps = parts.Length > 1 ? int.Parse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture) : steps;
                foreach (int key in parts[0].Split('+').SelectMany(sign => Keys(sign, chordAt(step))))
                    notes.Add(new Note(step, steps, key));
                step += steps;
            }
        }
        return step;
    }

    /// <summary>
    /// For "Am" in octave 3 the chord is 57, 60, 64, so "10" is 72. A rest gives no keys, yet its
    /// steps still pass.
    /// </summary>
    private static int[] Keys(string sign, int[] chord) => sign switch
    {
        "_" => [],
        "c" => chord,
        "1" => [chord[0]],
        "3" => [chord[1]],
        "5" => [chord[2]],
        "8" => [chord[0] + 12],
        "10" => [chord[1] + 12],
        "12" => [chord[2] + 12],
        _ => [Pitches.Key(sign)],
    };
}

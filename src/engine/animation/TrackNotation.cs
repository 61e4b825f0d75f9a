/*
 * Turns the text of a track into times and values for a Track. Parse splits the text into entries,
 * follows a reference to another bone, closes a loop, and then reads the values and spreads the
 * times. Split and Number also serve ClipEvent and Condition, so a change to them reaches events
 * and conditions too. Malformed text ends in a FormatException.
 */
using System.Globalization;

namespace Tessik.Engine;

/// <summary>Reads a track's text: keys such as <c>0 | -40 10 0 @.3 | 0</c>, or <c>mirror LegL @.5</c>.</summary>
internal static class TrackNotation
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static Track Parse(Dictionary<string, string> bones, string bone, Channel channel, bool loops, bool linear)
    {
        var keys = Split(bones[bone]);
        var factor = Vector3.One;
        float phase = 0;
        // A reference must stand alone. It is followed one step, within the same channel: a source
        // that is itself a reference fails in Value, and a missing one counts as having no keys.
        if (keys is [{ Words: ["mirror" or "copy", var source] } reference])
        {
            keys = Split(bones.GetValueOrDefault(source, ""));
            factor = reference.Words[0] == "mirror" ? Mirror(channel) : Vector3.One;
            // With @.5 the bone runs half a pass ahead of its source. Track reads the phase only
            // for loops.
            phase = reference.Time ?? 0;
        }

        if (keys.Length == 0)
            throw new FormatException($"'{bone}' has no keys");

        // A loop runs back to its first key, unless it has a key of its own at the very end.
        if (loops && keys.Length > 1 && keys[^1].Time != 1)
            keys = [.. keys, keys[0] with { Time = (keys[0].Time ?? 0) + 1 }];
        Vector3[] values = [.. keys.Select(key => Value(key.Words, channel) * factor)];
        return new Track(bone, channel, Times(keys, bone), values, loops, linear, phase);
    }

    /// <summary>Splits text at its bars into words and the optional time after an at sign.</summary>
    public static Entry[] Split(string text) =>
    [
        .. from entry in text.Split('|', Tidy)
           let halves = entry.Split('@', 2)
           select new Entry(halves[0].Split(' ', Tidy), halves.Length > 1 ? Number(halves[1]) : null),
    ];

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine.
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>Keys without a time are spread evenly between their timed neighbours.</summary>
    private static float[] Times(Entry[] keys, string bone)
    {
        float[] times = new float[keys.Length];
        times[0] = keys[0].Time ?? 0;
        // The last key whose time is settled; those after it wait for the next timed one.
        int known = 0;
        for (int key = 1; key < keys.Length; key++)
        {
            // An untimed last key falls at 1. A looped "0 | 40" has gained a closing key by now,
            // so its 40 lands at 0.5; without the loop it lands at 1.
            if ((keys[key].Time ?? (key == keys.Length - 1 ? 1 : null)) is not { } time)
                continue;
            // Equal times are refused as well, because Track divides by the gap between
            // neighbours.
            if (time <= times[known])
                throw new FormatException($"the keys of '{bone}' are out of order");

            // Two untimed keys between 0 and .6 get .2 and .4. The round for the key itself stores
            // its own time.
            for (int between = known + 1; between <= key; between++)
                times[between] = float.Lerp(times[known], time, (float)(between - known) / (key - known));
            known = key;
        }

        return times;
    }

    /// <summary>
    /// A single number is the pitch for Turn, the height for At, and all three axes for the other
    /// channels.
    /// </summary>
    private static Vector3 Value(string[] words, Channel channel) => (words, channel) switch
    {
        ([var x, var y, var z], _) => new Vector3(Number(x), Number(y), Number(z)),
        ([var pitch], Channel.Turn) => new Vector3(Number(pitch), 0, 0),
        ([var height], Channel.At) => new Vector3(0, Number(height), 0),
        ([var all], _) => new Vector3(Number(all)),
        _ => throw new FormatException($"'{string.Join(' ', words)}' is not one number or three"),
    };

    /// <summary>
    /// A mirror image from left to right flips X in a position, but in a turn it keeps the pitch
    /// and reverses the other two axes.
    /// </summary>
    private static Vector3 Mirror(Channel channel) => channel switch
    {
        Channel.Turn => new Vector3(1, -1, -1),
        Channel.At => new Vector3(-1, 1, 1),
        _ => Vector3.One,
    };

    /// <summary>
    /// Time is null where the text has no at sign, which Times and ClipEvent.Parse tell apart from
    /// 0.
    /// </summary>
    public readonly record struct Entry(string[] Words, float? Time);
}

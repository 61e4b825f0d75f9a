/*
 * Looks up values in trees of dictionaries and lists, and merges such trees. Find splits the path
 * at dots and passes the node through Step, or through StepIndexed for segments with a bracket,
 * until the path ends or the node is null. The typed getters convert what Find returns and use the
 * fallback when that yields null.
 */
using System.Collections;

namespace Kestrane;

/// <summary>Reads JSON trees by paths such as "a.b[2].c" or "a.b.2.c". The typed getters fall back to a default.</summary>
public static class Dot
{
    /// <summary>A segment that does not apply to the node it meets (a key on a scalar, say) leaves that node in place.</summary>
    public static object? Find(string? path, object? node)
    {
        // A null or empty path returns the node itself, and empty segments are dropped, so "a..b"
        // reads like "a.b".
        foreach (var segment in (path ?? "").Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            if (node == null)
                break;
            node = segment.Contains('[') ? StepIndexed(segment, node) : Step(segment, node);
        }
        return node;
    }

    public static IList? Array(string path, object? node, IList? fallback) => Find(path, node) as IList ?? fallback;

    public static IDictionary? Object(string path, object? node, IDictionary? fallback) =>
        Find(path, node) as IDictionary ?? fallback;

    /// <summary>
    /// Tables and lists found here are turned into text as well; only null selects the fallback.
    /// </summary>
    public static string? String(string path, object? node, string? fallback) =>
        Find(path, node) is { } found ? Invariant.Text(found) : fallback;

    public static int Integer(string path, object? node, int fallback) => Invariant.Read<int>(Find(path, node)) ?? fallback;

    public static uint UInteger(string path, object? node, uint fallback) => Invariant.Read<uint>(Find(path, node)) ?? fallback;

    public static long Long(string path, object? node, long fallback) => Invariant.Read<long>(Find(path, node)) ?? fallback;

    public static float Single(string path, object? node, float fallback) => Invariant.Read<float>(Find(path, node)) ?? fallback;

    public static bool Bool(string path, object? node, bool fallback) => Invariant.Read<bool>(Find(path, node)) ?? fallback;

    /// <summary>Merges one table into another, table by table. Values new to the destination are shared, not copied.</summary>
    public static object? DeepCopy(object? source, object? dest)
    {
        // A source that is not a table replaces the destination value, even where that is a table.
        if (source is not IDictionary from)
            return source;
        // Also reached by recursion: merging {a: {b: 1}} into {a: 5} throws, and entries merged
        // before that stay in the destination, which is changed in place.
        var to = dest as IDictionary ?? throw new InvalidCastException("A table can only be merged into a table.");
        foreach (DictionaryEntry entry in from)
            to[entry.Key] = to.Contains(entry.Key) ? DeepCopy(entry.Value, to[entry.Key]) : entry.Value;
        return to;
    }

    /// <summary>
    /// On a table a number is an ordinary key, and a missing key gives null. On a list of three,
    /// "9" leaves the list in place, whereas the bracket form "[9]" gives null.
    /// </summary>
    private static object? Step(string segment, object node) => node switch
    {
        IDictionary table => table[segment],
        IList list when Invariant.TryParse(segment, out int index) && index >= 0 && index < list.Count => list[index],
        _ => node,
    };

    private static object? StepIndexed(string segment, object? node)
    {
        // An index of -1 means that there is none. "items[2]" splits into "items" and 2; without a
        // closing bracket the whole segment remains the name.
        var (name, index) = (segment, -1);
        var open = segment.IndexOf('[');
        var close = segment.IndexOf(']', open);
        if (close > open)
        {
            name = segment[..open];
            var digits = segment[(open + 1)..close];
            if (!Invariant.TryParse(digits, out index))
            {
                KDebug.LogError("invalid index: " + digits);
                return null;
            }
        }

        // The name is resolved before the index, as the index applies to the value under that
        // name. For "[2]" the name is empty and the index applies to the node itself.
        if (name != "" && node is IDictionary table)
            node = table[name];
        if (index >= 0 && node is IList list)
            node = index < list.Count ? list[index] : null;
        return node;
    }
}

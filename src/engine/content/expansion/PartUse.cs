/*
 * Gives uses of a part equality by content, where the equality generated for a record would
 * compare the lists by reference. Equals and GetHashCode walk the same trees and must agree on
 * what counts: keys, values and their order do, while places and quoting of non-null text do not.
 * A change to what Same compares needs a matching change in Add.
 */
namespace Tessik.Engine;

/// <summary>
/// One use of a part: its name and the values that it is given. Two uses are the same when their values would read the
/// same as text. They are compared without writing that text, which for a map's shared values runs to megabytes.
/// </summary>
internal readonly record struct PartUse(string Name, IReadOnlyList<MapEntry> Arguments, IReadOnlyList<MapEntry> Shared)
{
    public bool Equals(PartUse other) =>
        Name == other.Name && Same(Arguments, other.Arguments) && Same(Shared, other.Shared);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Name);
        Add(ref hash, Arguments);
        Add(ref hash, Shared);
        return hash.ToHashCode();
    }

    private static bool Same(IReadOnlyList<MapEntry> a, IReadOnlyList<MapEntry> b)
    {
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
        {
            if (a[i].Key != b[i].Key || !Same(a[i].Value, b[i].Value))
                return false;
        }
        return true;
    }

    private static bool Same(ContentNode a, ContentNode b)
    {
        switch (a, b)
        {
            case (ScalarNode x, ScalarNode y):
                // Unquoted "~", "null" and an empty value are equal to each other, but not to a
                // quoted "~".
                return x.IsNull ? y.IsNull : !y.IsNull && x.Text == y.Text;
            case (MapNode x, MapNode y):
                return Same(x.Entries, y.Entries);
            case (ListNode x, ListNode y):
                if (x.Items.Count != y.Items.Count)
                    return false;
                for (var i = 0; i < x.Items.Count; i++)
                {
                    if (!Same(x.Items[i], y.Items[i]))
                        return false;
                }
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The hash is passed by ref because HashCode is a mutable struct, and additions to a copy
    /// would be lost.
    /// </summary>
    private static void Add(ref HashCode hash, IReadOnlyList<MapEntry> entries)
    {
        // The count marks where a map ends: without it {a: {b: 1}, c: 2} and {a: {b: 1, c: 2}}
        // would add the same sequence.
        hash.Add(entries.Count);
        foreach (var entry in entries)
        {
            hash.Add(entry.Key);
            Add(ref hash, entry.Value);
        }
    }

    private static void Add(ref HashCode hash, ContentNode node)
    {
        switch (node)
        {
            case ScalarNode scalar:
                // Nulls add one common value, as their spellings compare equal.
                hash.Add(scalar.IsNull ? null : scalar.Text);
                break;
            case MapNode map:
                Add(ref hash, map.Entries);
                break;
            default:
                hash.Add(node.Items.Count);
                foreach (var item in node.Items)
                    Add(ref hash, item);
                break;
        }
    }
}

/*
 * Keeps entries in a list, so their order survives and a lookup scans from the start; With and
 * Without return new maps that share the untouched values.
 */
namespace Tessik.Engine;

/// <summary>Keys and values in the order they were written.</summary>
public sealed class MapNode(SourcePlace place, IReadOnlyList<MapEntry> entries) : ContentNode(place)
{
    public IReadOnlyList<MapEntry> Entries => entries;

    /// <summary>
    /// A "$" or a directive in a key is enough to make the map not plain, whatever its values.
    /// </summary>
    internal override bool IsPlain { get; } =
        entries.All(entry => entry.Value.IsPlain && !entry.Key.Contains('$') && !Expander.IsDirective(entry.Key));

    /// <summary>
    /// Keys count too: {a: 1, b: [2, 3]} is 1 + 2 + 4 = 7.
    /// </summary>
    internal override long Size { get; } = 1 + entries.Sum(entry => 1 + entry.Value.Size);

    public ContentNode? this[string key]
    {
        get
        {
            for (var i = 0; i < entries.Count; i++)
            {
                if (entries[i].Key == key)
                    return entries[i].Value;
            }
            return null;
        }
    }

    public ContentNode Require(string key) => this[key] ?? throw Fault($"\"{key}\" is missing");

    /// <summary>
    /// A key written with a null value gives the fallback, just as a missing one does.
    /// </summary>
    public T Get<T>(string key, T fallback) => this[key] is { IsNull: false } value ? value.As<T>() : fallback;

    /// <summary>Faults the first key that is not among <paramref name="known"/>.</summary>
    public MapNode AllowOnly(params ReadOnlySpan<string> known)
    {
        foreach (var entry in entries)
        {
            if (!known.Contains(entry.Key))
                throw entry.Fault($"unknown key \"{entry.Key}\"");
        }
        return this;
    }

    public MapNode Without(params string[] keys) => new(Place, [.. entries.Where(entry => !keys.Contains(entry.Key))]);

    /// <summary>
    /// An existing key keeps its position and place; a new one goes last, at the value's place.
    /// </summary>
    public MapNode With(string key, ContentNode value) => new(Place, this[key] == null
        ? [.. entries, new MapEntry(key, value.Place, value)]
        : [.. entries.Select(entry => entry.Key == key ? entry with { Value = value } : entry)]);

    public override string ToString() => $"{{{string.Join(',', entries.Select(entry => $"{entry.Key}:{entry.Value}"))}}}";
}

/*
 * Holds name lists for subclasses such as BundleDepMap, filled from text by Parse or directly by
 * Register. In both, the first list under a name stays and a later one is dropped with a warning.
 */
namespace Kestrane.Resource;

/// <summary>A lookup from a name to a list of names, parsed from "name:a|b" lines.</summary>
public abstract class ResListMap
{
    protected OrderedDictionary<string, List<string>> Lists { get; } = [];

    public void Parse(string? text)
    {
        foreach (var (name, value) in ResIdxMap.Pairs(text))
        {
            // The value "a| b||c" gives "a", "b" and "c".
            var names = value.Split(ResBundleMapLine.SPLIT_SYMBOL, StringSplitOptions.RemoveEmptyEntries);
            if (!Lists.TryAdd(name, [.. names.Select(each => each.Trim())]))
                Log.Warning("duplicate bundle dep: " + name);
        }
    }

    /// <summary>
    /// A null or empty name or list is skipped silently. The list is stored without copying, so
    /// later changes by the caller show up in the lookup.
    /// </summary>
    public void Register(string? name, List<string>? names)
    {
        if (!string.IsNullOrEmpty(name) && names is [_, ..] && !Lists.TryAdd(name, names))
            Log.Warning("duplicate: " + name);
    }

    public void Clear() => Lists.Clear();
}

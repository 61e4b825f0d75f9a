namespace Tessik.Engine;

/// <summary>Templates of one resource folder that a pool holds, and how many of each it makes in advance.</summary>
public sealed class PoolEntry
{
    public string Folder = "";
    public List<PoolName> Names = [];
    public int Preload;

    /// <summary>
    /// The templates of the names that there are, and one fault for each name that names none, at its line: so that one
    /// missing template leaves the pool with the rest.
    /// </summary>
    private static (List<(Template Template, int Preload)> Found, List<(SourcePlace Place, string Fault)> Missing) Resolve(
        IEnumerable<PoolEntry> entries, string pool)
    {
        List<(Template, int)> found = [];
        List<(SourcePlace, string)> missing = [];
        foreach (var entry in entries)
        {
            foreach (var name in entry.Names)
            {
                var path = entry.PathOf(name.Name);
                if (Assets.Load<Template>(path) is { } template)
                    found.Add((template, entry.Preload));
                else
                    missing.Add((name.Place, $"the pool \"{pool}\" lists \"{name.Name}\", but there is no template resources/{path}.yaml"));
            }
        }
        return (found, missing);
    }

    /// <summary>Names each template that the entries list and lack.</summary>
    internal static void Check(IEnumerable<PoolEntry> entries, string pool, ContentReport report)
    {
        foreach (var (place, fault) in Resolve(entries, pool).Missing)
            report.Fault(place, fault);
    }

    /// <summary>Adds every template that there is, then refuses the names of those that there are not.</summary>
    /// <exception cref="ContentException">Names each missing template at its line.</exception>
    internal static void AddEach(IEnumerable<PoolEntry> entries, string pool, Action<Template, int> add)
    {
        var (found, missing) = Resolve(entries, pool);
        foreach (var (template, preload) in found)
            add(template, preload);
        if (missing.Count > 0)
            throw new ContentException([.. missing.Select(fault => $"{fault.Place}: {fault.Fault}")]);
    }

    private string PathOf(string name) => Folder.Length == 0 ? name : $"{Folder}/{name}";
}

namespace Kestrane.Resource;

/// <summary>A lookup from asset to bundle, or from sprite to atlas.</summary>
public sealed class ResIdxMap
{
    private readonly Dictionary<string, string> bundleMap = [];

    /// <summary>There is nothing to set up.</summary>
    public void Start() { }

    /// <summary>Adds the text's "name:value" lines. A name already known keeps its value.</summary>
    public void Parse(string? text)
    {
        foreach (var (name, bundle) in Pairs(text))
            bundleMap.TryAdd(name, bundle);
    }

    public void Register(string? name, string? bundle)
    {
        if (string.IsNullOrEmpty(name))
            Log.Warning("register res bundle, res name is illegal");
        else if (string.IsNullOrEmpty(bundle))
            Log.Warning("register res bundle, bundle name is illegal");
        else if (!bundleMap.TryAdd(name, bundle))
            Log.Warning($"register res bundle idx duplicated: {name}:{bundle}");
    }

    /// <summary>Null, with a warning, for a name that is not listed.</summary>
    public string? GetBundle(string? name)
    {
        if (bundleMap.TryGetValue(name ?? "", out var bundle))
            return bundle;
        Log.Warning((string.IsNullOrEmpty(name) ? "GetBundle res is null = " : "bundleMap not contain key ") + name);
        return null;
    }

    public bool HasRes(string? name) => bundleMap.ContainsKey(name ?? "");

    public bool HasBundle(string? bundle) => bundleMap.ContainsValue(bundle ?? "");

    public bool IsUnloadOnSwitchScene(string? bundle) => bundle is [.., '1'];

    public void Clear() => bundleMap.Clear();

    /// <summary>The lines that have exactly one ":" and text on both sides of it.</summary>
    internal static IEnumerable<(string Name, string Value)> Pairs(string? text) => (text ?? "").Split('\n')
        .Select(line => line.Split(ResTableFile.SPLIT_SYMBOL, StringSplitOptions.TrimEntries))
        .Where(parts => parts is [not "", not ""])
        .Select(parts => (parts[0], parts[1]));
}

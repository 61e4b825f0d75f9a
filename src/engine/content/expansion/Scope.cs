namespace Tessik.Engine;

/// <summary>The variables and local parts visible at one point of a file.</summary>
internal sealed class Scope(Scope? outer = null, int turn = 0)
{
    private Dictionary<string, ContentNode>? variables;

    /// <summary>Differs between the copies of a loop, so that each draws other random numbers.</summary>
    public int Salt { get; } = (outer?.Salt ?? 0) * 7919 + turn;

    /// <summary>Arguments for every part used from here on, at any depth, that declares them.</summary>
    public IReadOnlyList<MapEntry> Shared { get; init; } = outer?.Shared ?? [];

    /// <summary>The copies that the loops around this point make of it.</summary>
    public long Copies { get; init; } = outer?.Copies ?? 1;

    public MapNode? Definitions { get; set; }

    public void Set(string name, ContentNode value) => (variables ??= [])[name] = value;

    public ContentNode? Find(string name) => variables?.GetValueOrDefault(name) ?? outer?.Find(name);

    public ContentNode Require(string name, ContentNode user) => Find(name) ?? throw user.Fault($"unknown parameter \"{name}\"");

    public (ContentNode Body, Scope Home)? FindDefinition(string name) =>
        Definitions?[name] is { } body ? (body, this) : outer?.FindDefinition(name);

    /// <summary>
    /// Chance that depends only on the place in the file, the loop turn and the parameter "seed", if there is one.
    /// </summary>
    public Random RandomAt(ContentNode node, int extra = 0)
    {
        var hash = (uint)(Salt * 31 + extra) * 2654435761u + (uint)node.Place.Line;
        foreach (var letter in $"{node.Place.File}{Find("seed")}{node as ScalarNode}")
            hash = (hash ^ letter) * 16777619u;
        hash = (hash ^ hash >> 15) * 2246822519u;
        return new Random((int)((hash ^ hash >> 13) >> 1));
    }
}

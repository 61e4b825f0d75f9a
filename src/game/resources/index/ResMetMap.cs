namespace Kestrane.Resource;

/// <summary>Groups of names, which can also be asked for the group of a name.</summary>
public sealed class ResMetMap : ResListMap
{
    /// <summary>There is nothing to set up.</summary>
    public void Start() { }

    public string? GetRes(string? value) =>
        string.IsNullOrEmpty(value) ? null : Lists.FirstOrDefault(group => group.Value.Contains(value)).Key;

    public bool HasRes(string? name) => Lists.ContainsKey(name ?? "");
}

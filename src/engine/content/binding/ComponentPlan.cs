namespace Tessik.Engine;

/// <summary>One component of a template: its class and the fields that the file sets.</summary>
internal sealed record ComponentPlan(Type Type, SourcePlace Place, IReadOnlyList<MapEntry> Fields)
{
    /// <summary>Emptied once they are compiled to setters, since a template's nodes are many times its size.</summary>
    public IReadOnlyList<MapEntry> Fields { get; set; } = Fields;

    public List<Action<object, SceneObject[]>> Setters { get; } = [];
}

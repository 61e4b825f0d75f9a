namespace Tessik.Engine;

/// <summary>One component of a template: its class and the fields that the file sets.</summary>
internal sealed record ComponentPlan(Type Type, SourcePlace Place, IReadOnlyList<MapEntry> Fields)
{
    public List<Action<object, SceneObject[]>> Setters { get; } = [];
}

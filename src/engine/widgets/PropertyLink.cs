using System.Globalization;

namespace Tessik.Engine;

/// <summary>
/// A scene object, and optionally one property of it or of its components, that code can set without knowing which.
/// </summary>
public sealed class PropertyLink
{
    private readonly Member? member;

    private PropertyLink(SceneObject owner, EngineObject target, Member? member) =>
        (Owner, Target, this.member) = (owner, target, member);

    public SceneObject Owner { get; }

    /// <summary>The component that has the property, or else the object itself.</summary>
    public EngineObject Target { get; }

    public static PropertyLink To(SceneObject owner) => new(owner, owner, null);

    /// <summary>
    /// Links "property" or "Component.property" on the first component that has it, else on the object; null if none has.
    /// </summary>
    public static PropertyLink? To(SceneObject owner, string property)
    {
        var dot = property.IndexOf('.');
        foreach (var target in owner.Components.Append<EngineObject>(owner))
        {
            if ((dot < 0 || target.GetType().Name == property[..dot])
                && Members.Find(target.GetType(), property[(dot + 1)..]) is { } member)
                return new PropertyLink(owner, target, member);
        }
        return null;
    }

    /// <summary>A number may be given for a text or for a number of another kind.</summary>
    public void Set(object? value)
    {
        if (member == null)
            throw new InvalidOperationException($"The link to {Owner.Path} names no property.");
        member.Set(Target, value switch
        {
            null when member.Type == typeof(string) => "",
            float number when member.Type == typeof(string) => number.ToString("G7", CultureInfo.InvariantCulture),
            IConvertible => Convert.ChangeType(value, member.Type, CultureInfo.InvariantCulture),
            _ => value,
        });
    }
}

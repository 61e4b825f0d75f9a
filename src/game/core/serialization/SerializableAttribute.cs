namespace Kestrane;

/// <summary>On a type, admits it to <see cref="Serialization"/>. On a field, the tag replaces the field's key.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class SerializableAttribute(string tag = "") : Attribute
{
    public string Tag { get; } = tag;
}

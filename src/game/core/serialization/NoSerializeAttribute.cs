namespace Kestrane;

/// <summary>Leaves a field out of <see cref="Serialization"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoSerializeAttribute : Attribute;

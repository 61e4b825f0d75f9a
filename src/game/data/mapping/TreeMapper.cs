using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Tessik.Game.Data;

/// <summary>The walk between untyped trees (maps, lists, leaves) and typed objects that both value mappers share.</summary>
/// <param name="namespaces">A type in no namespace, or in one that starts with one of these, is a data class.</param>
/// <param name="keyOf">The key of a data class's property, or null to leave the property out.</param>
/// <param name="otherLeaf">Converts a leaf to a value type that is no number or boolean.</param>
internal sealed class TreeMapper(string[] namespaces, Func<PropertyInfo, string?> keyOf, Func<Type, object?, object?> otherLeaf)
{
    private readonly Dictionary<Type, (string Key, PropertyInfo Property)[]> keyedProperties = [];

    public static IEnumerable<PropertyInfo> DeclaredProperties(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(property => property.MetadataToken);

    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public object? ToObject(Type type, object? tree)
    {
        // Arrays come first, because they report their element's namespace.
        if (type.IsArray)
            return ToArray(type.GetElementType()!, (IList)tree!);
        if (IsDataClass(type))
            return ToDataClass(type, (IDictionary)tree!);
        if (type.IsValueType || type == typeof(string))
            return ToLeaf(type, tree);
        if (type == typeof(List<object>))
            return ((IList?)tree)?.Cast<object?>().ToList() ?? [];
        return type == typeof(ArrayList) ? new ArrayList((IList?)tree ?? Array.Empty<object>()) : null;
    }

    public object? ToTree(object? value) => value switch
    {
        null or Array { Length: 0 } => null,
        Array array => array.Cast<object?>().Select(ToTree).ToList(),
        _ when IsDataClass(value.GetType()) =>
            KeyedProperties(value.GetType()).ToDictionary(each => each.Key, each => ToTree(each.Property.GetValue(value))),
        ValueType or string or List<object> or ArrayList or BitArray => value,
        _ => null,
    };

    private bool IsDataClass(Type type) =>
        type.Namespace is not { } name || namespaces.Any(start => name.StartsWith(start, StringComparison.Ordinal));

    private Array ToArray(Type element, IList items)
    {
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(ToObject(element, items[i]), i);
        return array;
    }

    private object ToDataClass(Type type, IDictionary map)
    {
        var result = Activator.CreateInstance(type)!;
        foreach (var (key, property) in KeyedProperties(type))
        {
            if (property.CanWrite && map.Contains(key) && map[key] is { } value)
                property.SetValue(result, ToObject(property.PropertyType, value));
        }
        return result;
    }

    private object? ToLeaf(Type type, object? leaf)
    {
        if (type == typeof(string))
            return TextOf(leaf ?? throw new ArgumentNullException(nameof(leaf)));
        var isPlain = !type.IsEnum && Type.GetTypeCode(type) is TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64
            or TypeCode.Byte or TypeCode.Single or TypeCode.Double or TypeCode.Boolean;
        return isPlain ? Convert.ChangeType(Clamped(type, leaf ?? 0), type, CultureInfo.InvariantCulture) : otherLeaf(type, leaf);
    }

    /// <summary>A number beyond what a narrower integer holds becomes the nearest one that it holds, rather than failing.</summary>
    private static object Clamped(Type type, object leaf)
    {
        (long Low, long High)? range = Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => (int.MinValue, int.MaxValue),
            TypeCode.Int16 => (short.MinValue, short.MaxValue),
            TypeCode.Byte => (byte.MinValue, byte.MaxValue),
            _ => null,
        };
        return (range, leaf) switch
        {
            ({ } within, long number) => Math.Clamp(number, within.Low, within.High),
            ({ } within, double number) when !double.IsNaN(number) => Math.Clamp(number, within.Low, within.High),
            _ => leaf,
        };
    }

    private (string Key, PropertyInfo Property)[] KeyedProperties(Type type)
    {
        if (!keyedProperties.TryGetValue(type, out var found))
        {
            keyedProperties[type] = found =
                [.. from property in DeclaredProperties(type) let key = keyOf(property) where key != null select (key, property)];
        }
        return found;
    }
}

/*
 * Turns JSON trees back into typed values. InternalDeserialize picks a conversion by the target
 * type and recurses through ReadObject for annotated types and InternalDeserializeArray for lists
 * and arrays. A null result means absent or not convertible: a field then keeps its constructed
 * value, and a list item is dropped. An exception at any depth abandons the whole read and is
 * caught in Deserialize.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kestrane;

public static partial class Serialization
{
    public static bool Deserialize<T>(string name, IDictionary table, [NotNullWhen(true)] out T? result) =>
        Deserialize(table[name], out result);

    /// <summary>False if the value is absent or does not convert; a failed conversion is logged.</summary>
    public static bool Deserialize<T>(object? value, [NotNullWhen(true)] out T? result)
    {
        result = default;
        try
        {
            if (InternalDeserialize(value, typeof(T)) is not { } converted)
                return false;
            result = (T)converted;
            return true;
        }
        catch (Exception e)
        {
            KDebug.Log("Failed to deserialize: " + e);
            return false;
        }
    }

    private static object? InternalDeserialize(object? value, Type type)
    {
        if (value == null)
            return null;
        var text = Invariant.Text(value);
        // The text "null" counts as absent even where a string is wanted.
        if (text == "null")
            return null;

        // Checked before the built-in conversions, so a registered callback overrides them for its
        // type.
        if (_callbacks.TryGetValue(type, out var callbacks))
            return callbacks.deserialize(value);
        if (IsArray(type))
            return InternalDeserializeArray(value, type);
        // Accepts names in any case and also numbers, which is how Serialize writes enums. An
        // unknown name gives null.
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var member) ? member : null;
        if (type == typeof(string))
            return text;
        // Other texts give false, not null, so they overwrite a field's initial value.
        if (type == typeof(bool))
            return text.ToLowerInvariant() is "true" or "1";
        // Malformed or out-of-range text throws, such as "300" for a byte. Types like decimal are
        // not primitive and go to ReadObject.
        return type.IsPrimitive ? Convert.ChangeType(text, type, CultureInfo.InvariantCulture) : ReadObject(value, type);
    }

    private static object? ReadObject(object value, Type type)
    {
        if (FieldsOf(type) is not { } fields)
        {
            KDebug.Log("missing serialization attribute " + type.FullName);
            return null;
        }

        var obj = Activator.CreateInstance(type);
        // A value that is not a table still yields a freshly constructed object.
        if (value is not IDictionary table)
            return obj;
        foreach (var (key, field) in fields)
        {
            // Fields left out when writing come back as the constructor set them, so an instance
            // given to RegisterDefault has to agree with the constructor.
            if (InternalDeserialize(table[key], field.FieldType) is { } converted)
                field.SetValue(obj, converted);
        }
        return obj;
    }

    /// <summary>Takes a list, or a table of "items" and, for two dimensions, "ranks".</summary>
    private static object? InternalDeserializeArray(object value, Type type)
    {
        if (GetElementType(type) is not { } elementType)
        {
            KDebug.LogError("failed to determine element type of :" + type);
            return null;
        }

        var table = value as IDictionary;
        // A plain list is its own source; a table without "items" falls back to itself, is no
        // IList and is refused.
        if ((table?["items"] ?? value) is not IList source)
        {
            KDebug.LogError("Failed to deserialize array of type:" + type);
            return null;
        }

        // Items that convert to null vanish and later ones move up: [1, null, 3] read as int[]
        // gives {1, 3}.
        var items = source.Cast<object?>().Select(item => InternalDeserialize(item, elementType)).OfType<object>().ToArray();
        return CopyArray(items, type, elementType, table?["ranks"] as IList);
    }

    private static bool IsArray(Type type) => typeof(IList).IsAssignableFrom(type);

    private static Type? GetElementType(Type type) => type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault();

    private static IList CopyArray(object[] items, Type type, Type elementType, IList? ranks)
    {
        if (!type.IsArray)
            return ToList(items, type);
        return type.GetArrayRank() == 2 ? ToGrid(items, elementType, ranks) : ToArray(items, elementType);
    }

    private static IList ToList(object[] items, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    private static Array ToArray(object[] items, Type elementType)
    {
        var array = Array.CreateInstance(elementType, items.Length);
        // Array.Copy unboxes each item into the typed array.
        Array.Copy(items, array, items.Length);
        return array;
    }

    private static Array ToGrid(object[] items, Type elementType, IList? ranks)
    {
        if (ranks is not { Count: >= 2 }
            || (Invariant.Read<int>(ranks[0]), Invariant.Read<int>(ranks[1])) is not (int rows, int columns))
            throw new FormatException("A two-dimensional array needs two \"ranks\".");
        // A mismatch is only logged here. Too few items leave the last cells at their default,
        // while too many make SetValue throw.
        if (items.Length != rows * columns)
            KDebug.Log($"Bad!!! size= {rows * columns} count={items.Length}");

        var grid = Array.CreateInstance(elementType, rows, columns);
        // Fills row by row: with 3 columns, item 4 lands in row 1, column 1.
        for (var i = 0; i < items.Length; i++)
            grid.SetValue(items[i], i / columns, i % columns);
        return grid;
    }
}

using System.Collections;
using System.Reflection;
using static System.Reflection.BindingFlags;

namespace Kestrane;

/// <summary>Converts the public fields of annotated classes to JSON trees and back. Main thread only.</summary>
public static partial class Serialization
{
    private static readonly Dictionary<Type, SerializationCallbacks> _callbacks = [];
    private static readonly Dictionary<Type, object> _defaults = [];
    private static readonly Dictionary<Type, CachedClassInfo> _classInfo = [];

    /// <summary>The kinds that stay numbers in a tree. Every other primitive is written as text.</summary>
    private static readonly Type[] kNumericTypes =
        [typeof(short), typeof(int), typeof(long), typeof(double), typeof(float), typeof(byte)];

    /// <summary>An annotated type with its fields by key.</summary>
    private sealed record CachedClassInfo(Type type, SerializableAttribute main, Dictionary<string, FieldInfo> fields);

    /// <summary>A type's own way to and from a tree.</summary>
    private sealed record SerializationCallbacks(Func<object, object?> serialize, Func<object, object?> deserialize);

    public static void RegisterCallbacks(Type type, Func<object, object?> serialize, Func<object, object?> deserialize) =>
        _callbacks[type] = new SerializationCallbacks(serialize, deserialize);

    /// <summary>Fields that equal those of the default instance are left out when writing.</summary>
    public static void RegisterDefault(Type type, object value) => _defaults[type] = value;

    public static void RegisterDefault(object value) => RegisterDefault(value.GetType(), value);

    public static void Serialize(string name, object? obj, IDictionary table) => table[name] = Serialize(obj);

    public static object? Serialize(object? obj) => InternalSerialize(obj);

    public static T CopyFields<T>(T dest, T src) where T : class
    {
        foreach (var field in KeptFields(typeof(T), Public | Instance))
            field.SetValue(dest, field.GetValue(src));
        return dest;
    }

    public static Type? GetType(object? name) =>
        name == null ? null : Type.GetType(Invariant.Text(name)) ?? typeof(Serialization).Assembly.GetType(Invariant.Text(name));

    private static object? InternalSerialize(object? obj) => obj switch
    {
        null => null,
        _ when _callbacks.TryGetValue(obj.GetType(), out var callbacks) => callbacks.serialize(obj),
        _ when obj is bool || IsNumeric(obj) => obj,
        IList list => InternalSerializeArray(list),
        Enum member => Convert.ToInt32(member),
        _ when obj is string || obj.GetType().IsPrimitive => Invariant.Text(obj),
        _ => WriteObject(obj),
    };

    private static bool IsNumeric(object obj) => kNumericTypes.Contains(obj.GetType());

    /// <summary>Goes by index, so that a two-dimensional array fails instead of losing its shape.</summary>
    private static List<object?> InternalSerializeArray(IList list) =>
        [.. Enumerable.Range(0, list.Count).Select(i => InternalSerialize(list[i]))];

    private static object WriteObject(object obj)
    {
        var type = obj.GetType();
        if (FieldsOf(type) is not { } fields)
        {
            KDebug.Log("missing serialization attribute " + type.Name);
            return "";
        }

        var standard = _defaults.GetValueOrDefault(type);
        var table = new Dictionary<string, object?>();
        foreach (var (key, field) in fields)
        {
            var value = field.GetValue(obj);
            if (standard == null || field.GetValue(standard)?.Equals(value) != true)
                table[key] = InternalSerialize(value);
        }
        return table;
    }

    /// <summary>A type's fields by key, or null if it is not annotated.</summary>
    private static Dictionary<string, FieldInfo>? FieldsOf(Type type)
    {
        if (_classInfo.TryGetValue(type, out var known))
            return known.fields;
        if (type.GetCustomAttribute<SerializableAttribute>(inherit: true) is not { } main)
            return null;

        var fields = new Dictionary<string, FieldInfo>();
        foreach (var field in KeptFields(type, Public | Instance | Static | FlattenHierarchy))
        {
            var key = GetFieldName(field);
            if (fields.ContainsKey(key))
                KDebug.LogError("Error: Type {0} contains conflicting field name {1}", type.Name, key);
            fields[key] = field;
        }
        _classInfo[type] = new CachedClassInfo(type, main, fields);
        return fields;
    }

    /// <summary>Constants are left out too: they could be written but never read back.</summary>
    private static IEnumerable<FieldInfo> KeptFields(Type type, BindingFlags kinds) => type.GetFields(kinds)
        .Where(field => !field.IsLiteral && !field.IsDefined(typeof(NoSerializeAttribute)))
        .OrderBy(field => field.MetadataToken);

    private static string GetFieldName(FieldInfo field) =>
        field.GetCustomAttribute<SerializableAttribute>()?.Tag is { Length: > 0 } tag ? tag : field.Name.Replace("_", "");

    [OnRuntimeReset]
    private static void Forget()
    {
        _callbacks.Clear();
        _defaults.Clear();
        _classInfo.Clear();
    }
}

using System.Collections;
using System.Globalization;

namespace Tessik.Game.Data;

/// <summary>Maps untyped trees to objects and back by property names, and reads typed values out of maps.</summary>
public static class ValueParse
{
    private static readonly TreeMapper Reader = ByName("rimOb", "vostel", "DataValue");
    private static readonly TreeMapper Writer = ByName("rimOb");

    public static object? ParseJsonToClass(Type baseType, object? baseValue) => Reader.ToObject(baseType, baseValue);

    /// <summary>Gives dictionaries, lists and leaves. An empty array gives null.</summary>
    public static object? ParseClassToJson(object? bValue) => Writer.ToTree(bValue);

    public static int GetIntValue(IDictionary idic, string Key) => int.Parse(TextAt(idic, Key), CultureInfo.InvariantCulture);

    public static long GetInt64Value(IDictionary idic, string Key) => long.Parse(TextAt(idic, Key), CultureInfo.InvariantCulture);

    public static bool GetBoolValue(IDictionary idic, string Key) => bool.Parse(TextAt(idic, Key));

    /// <summary>Unlike the other getters this converts nothing: a value that is not text is a cast error.</summary>
    public static string? GetStringValue(IDictionary idic, string Key) => (string?)ValueAt(idic, Key);

    public static bool GetIntValue(IDictionary idic, string Key, out int intvalue) =>
        TryGet(idic, Key, GetIntValue, 0, out intvalue);

    public static bool GetInt64Value(IDictionary idic, string Key, out long longvalue) =>
        TryGet(idic, Key, GetInt64Value, 0, out longvalue);

    public static bool GetBoolValue(IDictionary idic, string Key, out bool boolvalue) =>
        TryGet(idic, Key, GetBoolValue, false, out boolvalue);

    public static bool GetStringValue(IDictionary idic, string Key, out string stringvalue) =>
        TryGet(idic, Key, TextAt, "", out stringvalue);

    /// <summary>Appends the pairs as a query string. The caller escapes them.</summary>
    public static string UrlParse(string baseUrl, IDictionary paramlist)
    {
        var pairs = paramlist.Keys.Cast<object>().Select(key => $"{TreeMapper.TextOf(key)}={TreeMapper.TextOf(paramlist[key])}");
        return paramlist.Count == 0 ? baseUrl : $"{baseUrl}?{string.Join('&', pairs)}";
    }

    private static TreeMapper ByName(params string[] namespaces) => new(
        namespaces,
        property => property.Name,
        (type, leaf) => type.IsEnum ? MemberName.Parse(type, TreeMapper.TextOf(leaf)) : null);

    private static object? ValueAt(IDictionary map, string key) =>
        map.Contains(key) ? map[key] : throw new KeyNotFoundException($"The map has no key '{key}'.");

    private static string TextAt(IDictionary map, string key) => TreeMapper.TextOf(ValueAt(map, key));

    private static bool TryGet<T>(IDictionary map, string key, Func<IDictionary, string, T> read, T absent, out T value)
    {
        var found = map.Contains(key);
        value = found ? read(map, key) : absent;
        return found;
    }
}

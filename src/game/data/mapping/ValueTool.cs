using System.Globalization;
using System.Reflection;

namespace Tessik.Game.Data;

/// <summary>Maps untyped trees to objects and back by the keys in the properties' attributes.</summary>
public static class ValueTool
{
    /// <summary>Fills a record from a database row, or an array of records from a list of rows.</summary>
    public static T? PraseLocalToClass<T>(object? value) where T : class =>
        value == null ? null : (T?)ParseJsonToClass<ColumnAttribute>(typeof(T), value);

    public static T? PraseWebToClass<T>(object? value) where T : class =>
        (T?)ParseJsonToClass<WebValueAttribute>(typeof(T), value);

    public static object? ParseJsonToClass<TAttr>(Type targetType, object? baseValue) where TAttr : Attribute, IKeyedProperty =>
        KeyedBy<TAttr>.Mapper.ToObject(targetType, baseValue);

    public static object? ParseClassToJson(object? bValue) => KeyedBy<ColumnAttribute>.Mapper.ToTree(bValue);

    /// <summary>Keeps one mapper for each kind of attribute.</summary>
    private static class KeyedBy<TAttr> where TAttr : Attribute, IKeyedProperty
    {
        public static readonly TreeMapper Mapper = new(
            ["DataValue"],
            property => property.GetCustomAttribute<TAttr>()?.Key,
            (type, leaf) => type == typeof(DateTime) ? Convert.ToDateTime(leaf, CultureInfo.InvariantCulture) : null);
    }
}

/*
 * Collects the columns and key of one record class by reflection, for the SQL builders to share.
 * The static fields run in textual order, so Columns must stand before Key.
 */
using System.Reflection;

namespace Tessik.Game.Data;

/// <summary>What a record class's attributes say about its table, read once.</summary>
internal static class RecordLayout<T>
{
    private static readonly TableAttribute? Declared = typeof(T).GetCustomAttribute<TableAttribute>();

    public static readonly RecordColumn[] Columns =
    [
        .. from property in TreeMapper.DeclaredProperties(typeof(T))
           let column = property.GetCustomAttribute<ColumnAttribute>()
           where column != null
           select new RecordColumn(column.columnName, column.PrimaryKey, property),
    ];

    public static readonly RecordColumn? Key = Columns.FirstOrDefault(column => column.IsKey);

    public static TableAttribute Table => Declared ?? throw new InvalidCastException($"{typeof(T).Name} names no table.");

    /// <summary>
    /// Goes by the exact name id, not by IsKey, so a key under another name is still inserted.
    /// </summary>
    public static IEnumerable<RecordColumn> InsertedColumns => Columns.Where(column => Table.insertsId || column.Name != "id");
}

using System.Reflection;

namespace Tessik.Game.Data;

/// <summary>
/// Finds a table or column that the record classes name and a file lacks, and a stored value that the row mapper could not
/// turn into its field, before a screen trips over either.
/// </summary>
internal static class SaveShape
{
    private static readonly Type[] Records =
        [.. typeof(PlayerInfo).Assembly.GetTypes().Where(type => type.GetCustomAttribute<TableAttribute>() != null)];

    /// <summary>Every table and column that the game reads or writes in this file is there.</summary>
    public static void RequireTables(DataBaseName file)
    {
        foreach (var record in RecordsIn(file))
        {
            var table = TableOf(record);
            var present = LocalDataDAO.GetDBData($"pragma table_info({table})", file).Select(row => row["name"]).ToHashSet();
            if (present.Count == 0)
                throw new SqliteException($"the table {table} is missing");
            if (Columns(record).FirstOrDefault(column => !present.Contains(column) && !SaveUpgrade.Adds(table, column)) is { } missing)
                throw new SqliteException($"the table {table} has no column {missing}");
        }
    }

    /// <summary>Every value of the file reads as its field: numbers where numbers belong.</summary>
    public static void RequireReadableValues(DataBaseName file)
    {
        foreach (var record in RecordsIn(file))
        {
            foreach (var row in LocalDataDAO.GetDBData($"select * from {TableOf(record)}", file))
            {
                if (Columns(record).FirstOrDefault(column => row.ContainsKey(column) && !Reads(record, row, column)) is { } unread)
                    throw SaveFault.At(TableOf(record), unread, row["id"], $"it holds {KindOf(row[unread])} where a number belongs");
            }
        }
    }

    private static bool Reads(Type record, DataRow row, string column)
    {
        try
        {
            ValueTool.ParseJsonToClass<ColumnAttribute>(record, new DataRow { [column] = row[column] });
            return true;
        }
        catch (Exception unreadable) when (unreadable is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    // The value itself is not repeated: the file is outside input.
    private static string KindOf(object? value) => value is byte[]? "bytes" : "a text";

    private static IEnumerable<Type> RecordsIn(DataBaseName file) =>
        Records.Where(record => record.GetCustomAttribute<TableAttribute>()!.database == file).OrderBy(TableOf);

    private static string TableOf(Type record) => record.GetCustomAttribute<TableAttribute>()!.tableName.ToString();

    private static IEnumerable<string> Columns(Type record) =>
        TreeMapper.DeclaredProperties(record).Select(property => property.GetCustomAttribute<ColumnAttribute>()?.columnName)
            .OfType<string>();
}

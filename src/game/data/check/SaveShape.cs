using System.Reflection;
using System.Text;

namespace Tessik.Game.Data;

/// <summary>
/// Finds a table or column that the record classes name and a file lacks, and a stored value that the row mapper could not
/// turn into its field, before a screen trips over either.
/// </summary>
internal static class SaveShape
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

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

    /// <summary>
    /// Every value of the file reads as its field: numbers where numbers belong, and no bytes where a text does, which the
    /// row mapper would read as the name of their type and the next write would store.
    /// </summary>
    public static void RequireReadableValues(DataBaseName file)
    {
        foreach (var record in RecordsIn(file))
        {
            foreach (var row in LocalDataDAO.GetDBData($"select * from {TableOf(record)}", file))
            {
                if (Columns(record).FirstOrDefault(column => row.ContainsKey(column) && !Reads(record, row, column)) is { } unread)
                    throw SaveFault.At(TableOf(record), unread, row["id"], $"it holds {KindOf(row[unread])} where a number belongs");
                if (TextColumns(record).FirstOrDefault(column => row[column] is byte[]) is { } bytes)
                    throw SaveFault.At(TableOf(record), bytes, row["id"], "it holds bytes where a text belongs");
            }
        }
    }

    /// <summary>
    /// Every text of the file is one that the game can write back as it read it: well-formed UTF-8, of which a reader would
    /// make something else, and without a NUL character, at which the statement that carries it would end.
    /// </summary>
    public static void RequireWritableTexts(DataBaseName file)
    {
        foreach (var record in RecordsIn(file))
        {
            var table = TableOf(record);
            var columns = LocalDataDAO.GetDBData($"select name from pragma_table_info({SqlText.Quote(table)})", file)
                .Where(row => row["name"] is not "id").Select(row => $"\"{row["name"]}\"").ToList();
            // Texts as bytes, so that they are seen as stored and not as a reader mends them.
            var texts = columns.Select(column => $"case when typeof({column}) = 'text' then cast({column} as blob) end as {column}");
            var sql = $"select id, {string.Join(", ", texts)} from {table} " +
                $"where {string.Join(" or ", columns.Select(column => $"typeof({column}) = 'text'"))}";
            foreach (var row in LocalDataDAO.GetDBData(sql, file))
            {
                foreach (var (column, value) in row)
                {
                    if (value is byte[] text && WhyUnwritable(text) is { } why)
                        throw SaveFault.At(table, column, row["id"], $"it holds a text {why}, which the game cannot write back");
                }
            }
        }
    }

    private static string? WhyUnwritable(byte[] text)
    {
        if (Array.IndexOf(text, (byte)0) >= 0)
            return "with a NUL character";
        try
        {
            StrictUtf8.GetString(text);
            return null;
        }
        catch (DecoderFallbackException)
        {
            return "that is no well-formed UTF-8";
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

    private static IEnumerable<string> TextColumns(Type record) =>
        TreeMapper.DeclaredProperties(record).Where(property => property.PropertyType == typeof(string))
            .Select(property => property.GetCustomAttribute<ColumnAttribute>()?.columnName).OfType<string>();

    private static IEnumerable<string> Columns(Type record) =>
        TreeMapper.DeclaredProperties(record).Select(property => property.GetCustomAttribute<ColumnAttribute>()?.columnName)
            .OfType<string>();
}

/*
 * Runs SQL on the database that a DataBaseName picks and returns rows, the first row or the values
 * of the first column. The record readers and writers end here, and the save checks call it with
 * SQL of their own. The overloads with a second database go through QueryAttached, and a missing
 * result table becomes an empty array.
 */
namespace Tessik.Game.Data;

/// <summary>Reads and writes records of any table, with SQL built from the record class's attributes.</summary>
public static partial class LocalDataDAO
{
    public static DataRow[] GetDBData(string sql, DataBaseName dbName) =>
        RowsOf(LocalDataBase.GetDatabase(dbName).ExecuteQuery(sql));

    /// <summary>
    /// The SQL reaches the second database's tables through DbNickName, as in design.st_map. If
    /// that database cannot be queried, the result is empty, just as when no row matches.
    /// </summary>
    public static DataRow[] GetDBData(string sql, DataBaseName dbName, DataBaseName attchDb, string DbNickName) =>
        RowsOf(QueryAttached(sql, dbName, attchDb, DbNickName));

    public static DataRow? GetDBOneData(string sql, DataBaseName dbName) => GetDBData(sql, dbName).FirstOrDefault();

    public static DataRow? GetDBOneData(string sql, DataBaseName dbName, DataBaseName attchDb, string DbNickName) =>
        GetDBData(sql, dbName, attchDb, DbNickName).FirstOrDefault();

    public static K?[] GetDBOneColumnValues<T, K>(string sql, DataBaseName dbName)
    {
        Console.WriteLine(sql);
        return FirstColumn<K>(LocalDataBase.GetDatabase(dbName).ExecuteQuery(sql));
    }

    public static K?[] GetDBOneColumnValues<T, K>(string sql, DataBaseName dbName, DataBaseName attchDb, string DbNickName) =>
        FirstColumn<K>(QueryAttached(sql, dbName, attchDb, DbNickName));

    public static void ExecuteScripts(string sql, DataBaseName dbName) =>
        LocalDataBase.GetDatabase(dbName).BatchExecuteScript(sql);

    public static string ArrayToString(Array? arrs, bool needMark, string splite) =>
        string.Join(splite, arrs?.Cast<object?>().Select(item => needMark ? SqlText.Quote(item) : SqlText.Plain(item)) ?? []);

    private static DataTable? QueryAttached(string sql, DataBaseName dbName, DataBaseName other, string nickname)
    {
        // Attaching a file that is not in place would create an empty one under its name.
        if (!LocalDataBase.GetDatabase(other).CanExQuery)
            return null;
        return LocalDataBase.GetDatabase(dbName).ExecuteQuery(sql, LocalDataBase.GetDatabaseName(other), nickname);
    }

    private static DataRow[] RowsOf(DataTable? table) => table?.Rows.ToArray() ?? [];

    /// <summary>
    /// A null value becomes the default of K, so 0 rather than null for int. The cast unboxes, so a
    /// value type K must match the stored type exactly: an int read as long throws.
    /// </summary>
    private static K?[] FirstColumn<K>(DataTable? table) =>
        [.. RowsOf(table).Select(row => row[table!.Columns[0]] is { } value ? (K)value : default)];
}

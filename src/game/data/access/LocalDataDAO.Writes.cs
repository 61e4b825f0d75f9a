/*
 * Writes records by building one SQL script for the whole array and running it on the database of
 * the record class. Each writer pairs with a public builder that returns an empty string when
 * there is nothing to write or, for updates and deletes, when the class has no primary key. Write
 * passes the script on even when it is empty.
 */
namespace Tessik.Game.Data;

public static partial class LocalDataDAO
{
    /// <summary>Adds rows under the next free ids, whatever ids the records hold, unless the table inserts its ids.</summary>
    public static void InsertObjects<T>(params T[]? objs) where T : class => Write<T>(GetObjectsInsertSQL(objs));

    public static void UpdateObjectsById<T>(params T[]? objs) where T : class => Write<T>(GetObjectsUpdateSQL(objs));

    public static void DeleteObjectsById<T>(params T[]? objs) where T : class => Write<T>(GetObjectsDeleteSQL(objs));

    /// <summary>The primary key's column name and property name, or null.</summary>
    public static string[]? GetPrimaryKeyForSQL<T>() => RecordLayout<T>.Key is { } key ? [key.Name, key.Property.Name] : null;

    /// <summary>
    /// Names every column, id included, while GetColumnValueForSQL skips id where the table does
    /// not insert it, so the two lists can differ in length.
    /// </summary>
    public static string GetColumnListForSQL<T>() => Bracketed(RecordLayout<T>.Columns.Select(column => column.Name));

    public static string GetColumnValueForSQL<T>(T obj) where T : class =>
        Bracketed(RecordLayout<T>.InsertedColumns.Select(column => column.QuotedValue(obj)));

    public static string GetUpdateKV<T>(T obj) where T : class =>
        string.Join(',', RecordLayout<T>.Columns.Select(column => $"{column.Name}={column.QuotedValue(obj)}"));

    public static string GetObjectsInsertSQL<T>(T[]? objs) where T : class
    {
        if (objs is null or [])
            return "";
        // These must be the columns that GetColumnValueForSQL uses, in the same order, or values
        // would land under the wrong names.
        var columns = Bracketed(RecordLayout<T>.InsertedColumns.Select(column => column.Name));
        return $"insert into {TableOf<T>()}{columns} values{string.Join(',', objs.Select(GetColumnValueForSQL))};";
    }

    public static string GetObjectsUpdateSQL<T>(T[]? objs) where T : class
    {
        if (objs is null || RecordLayout<T>.Key is not { } key)
            return "";
        // Makes one statement for each record, in array order; an empty array gives an empty
        // string without a check of its own.
        return string.Concat(objs.Select(record =>
            $"update {TableOf<T>()} set {GetUpdateKV(record)} where {key.Name} = {key.QuotedValue(record)};"));
    }

    public static string GetObjectsDeleteSQL<T>(T[]? objs) where T : class =>
        objs is not (null or []) && RecordLayout<T>.Key is { } key
            ? $"delete from {TableOf<T>()} where {key.Name} in {Bracketed(objs.Select(key.QuotedValue))};"
            : "";

    private static void Write<T>(string sql) => ExecuteScripts(sql, RecordLayout<T>.Table.database);

    private static TableName TableOf<T>() => RecordLayout<T>.Table.tableName;

    private static string Bracketed(IEnumerable<string> items) => $"({string.Join(',', items)})";
}

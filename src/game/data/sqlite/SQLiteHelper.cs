/*
 * Joins table names, column names and value texts into SQL statements, which it returns without
 * running them. Maps pair a column with its value: an insert lists keys and values separately,
 * while updates and conditions pass through Equations as column=value terms.
 */
using Pairs = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Tessik.Game.Data;

/// <summary>Builds SQL texts from fragments. Nothing is quoted or escaped: values come with their own quotes.</summary>
public static class SQLiteHelper
{
    /// <summary>
    /// Relies on Keys and Values coming in the same order, as a Dictionary gives them.
    /// </summary>
    public static string SQLInsert(string table, Pairs values) =>
        $"INSERT INTO {table}({string.Join(',', values.Keys)}) VALUES({string.Join(',', values.Values)});";

    public static string SQLSelect(string table) => $"SELECT * FROM {table};";

    public static string SQLSelect(string table, List<string> columns) => $"SELECT {string.Join(',', columns)} FROM {table} ;";

    public static string SQLSelect(string table, Pairs wheres) => SQLSelect(table, ["*"], wheres);

    public static string SQLSelect(string table, List<string> columns, Pairs wheres) =>
        $"SELECT {string.Join(',', columns)} FROM {table} {Where(wheres)};";

    public static string SQLUpdate(string table, Pairs values, Pairs wheres) =>
        $"UPDATE {table} SET {Equations(",", values)} {Where(wheres)};";

    public static string SQLDelete(string table) => $"DELETE FROM {table};";

    public static string SQLDelete(string table, Pairs wheres) => $"DELETE FROM {table} {Where(wheres)};";

    public static List<string> CreateStringList(params string[] listItems) => [.. listItems];

    /// <summary>A map from keys and values given in turn.</summary>
    public static Dictionary<string, string> CreateKeyValuePairs(params string[] items) =>
        items.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>
    /// Needs at least one pair, since SQLite rejects a WHERE with nothing after it. A row must
    /// match each pair.
    /// </summary>
    private static string Where(Pairs wheres) => "WHERE " + Equations(" AND ", wheres);

    /// <summary>
    /// With the pairs id to 3 and hp to 5, a comma gives id=3,hp=5 and the AND separator gives id=3
    /// AND hp=5.
    /// </summary>
    private static string Equations(string separator, Pairs pairs) =>
        string.Join(separator, pairs.Select(pair => $"{pair.Key}={pair.Value}"));
}

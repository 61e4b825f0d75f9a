using System.Text.RegularExpressions;
using SQLitePCL;

namespace Tessik.Game.Data;

/// <summary>
/// Holds a save to the tables that the game itself makes for a new player, built afresh in memory from the schema that it
/// ships: the same tables with the same columns, declared types and keys, and nothing else that acts on a write, such as a
/// trigger, a view, an index or a constraint. A save of an earlier version may lack the columns that
/// <see cref="SaveUpgrade"/> gives it, or hold them as it gave them.
/// </summary>
internal static partial class SaveSchema
{
    private static readonly Lazy<Schema> Made = new(MakeNew);

    /// <summary>The version that the shipped schema stamps in its save's <c>user_version</c>.</summary>
    public static int Version => Made.Value.Version;

    /// <summary>
    /// Throws for the first way in which the save's tables differ from the game's, naming it. A save stamped
    /// <paramref name="stamp"/> may lack only the columns that came after its version.
    /// </summary>
    public static void Require(int stamp)
    {
        var made = Made.Value.Tables;
        // Views and triggers first, since a view takes a table's name and leaves the table under another.
        var entries = LocalDataDAO.GetDBData("select type, name, tbl_name from sqlite_master order by type = 'table', type = 'index', name", DataBaseName.dynamicdb);
        foreach (var entry in entries)
            RequireMade($"{entry["type"]}", $"{entry["name"]}", $"{entry["tbl_name"]}", made);
        foreach (var table in made.Values)
            RequireLike(table, ReadTable(table.Name, sql => LocalDataDAO.GetDBData(sql, DataBaseName.dynamicdb)), stamp);
    }

    private static void RequireMade(string type, string name, string table, Dictionary<string, Table> made)
    {
        switch (type)
        {
            case "table" when made.ContainsKey(name) || name.StartsWith("sqlite_", StringComparison.Ordinal):
                return;
            case "table":
                throw new SqliteException($"the save holds a table {name}, which the game never makes");
            case "view" when made.ContainsKey(name):
                throw new SqliteException($"the table {name} is a view, which the game never makes");
            case "view":
                throw new SqliteException($"the save holds a view {name}, which the game never makes");
            // An index of SQLite's own comes from a key or constraint of its table, which the table's comparison names.
            case "index" when name.StartsWith("sqlite_autoindex_", StringComparison.Ordinal):
            case "index" when made.TryGetValue(table, out var owner) && owner.Indexes.Contains(name):
                return;
            default:
                throw new SqliteException($"the table {table} has the {type} {name}, which the game never makes");
        }
    }

    private static void RequireLike(Table made, Table? found, int stamp)
    {
        if (found == null)
            throw new SqliteException($"the table {made.Name} is missing");
        if (!found.Key.SequenceEqual(made.Key))
        {
            throw new SqliteException(found.Key.Length == 0
                ? $"the table {made.Name} has no primary key, where the game keys it on {string.Join(", ", made.Key)}"
                : $"the table {made.Name} is keyed on {string.Join(", ", found.Key)}, where the game keys it on {string.Join(", ", made.Key)}");
        }
        foreach (var (column, type) in made.Columns)
        {
            if (!found.Columns.TryGetValue(column, out var declared))
            {
                if (SaveUpgrade.MayLack(made.Name, column, stamp))
                    continue;
                throw new SqliteException($"the table {made.Name} has no column {column}");
            }
            if (!declared.Equals(type, StringComparison.OrdinalIgnoreCase))
                throw SaveFault.Of(made.Name, column, $"it is declared {declared}, where the game declares it {type}");
        }
        if (found.Columns.Keys.FirstOrDefault(column => !made.Columns.ContainsKey(column)) is { } extra)
            throw SaveFault.Of(made.Name, extra, "the game never makes this column");
        if (!FormsOf(made).Any(form => form.SequenceEqual(found.Words)))
            throw new SqliteException($"the table {made.Name} is not made as the game makes it: a constraint or an option differs");
    }

    // The words of the table as the game makes it, as an earlier version made it, and as the upgrade leaves it.
    private static IEnumerable<string[]> FormsOf(Table made)
    {
        yield return made.Words;
        foreach (var (_, column, definition, _) in SaveUpgrade.Added.Where(added => added.Table == made.Name))
        {
            string[] plain = [",", .. Words($"{column} {made.Columns[column]}")];
            var at = IndexOf(made.Words, plain);
            if (at < 0)
                continue;
            yield return [.. made.Words[..at], .. made.Words[(at + plain.Length)..]];
            yield return [.. made.Words[..at], ",", .. Words(definition), .. made.Words[(at + plain.Length)..]];
        }
    }

    private static int IndexOf(string[] words, string[] part) =>
        Enumerable.Range(0, words.Length - part.Length + 1).FirstOrDefault(at => words.AsSpan(at, part.Length).SequenceEqual(part), -1);

    private static Table? ReadTable(string name, Func<string, IReadOnlyList<DataRow>> query)
    {
        var quoted = SqlText.Quote(name);
        var sql = query($"select sql from sqlite_master where type = 'table' and name = {quoted}").FirstOrDefault()?["sql"];
        if (sql == null)
            return null;
        var columns = query($"select name, type, pk from pragma_table_xinfo({quoted}) order by cid");
        var indexes = query($"select name from pragma_index_list({quoted})");
        return new Table(
            name,
            columns.ToDictionary(column => $"{column["name"]}", column => $"{column["type"]}"),
            [.. columns.Where(column => column["pk"] is > 0).OrderBy(column => column["pk"]).Select(column => $"{column["name"]}")],
            [.. indexes.Select(index => $"{index["name"]}")],
            Words($"{sql}"));
    }

    // Letter case and spacing aside, so that only what SQLite acts on is compared.
    private static string[] Words(string sql) => [.. Word().Matches(sql).Select(word => word.Value.ToLowerInvariant())];

    private static Schema MakeNew()
    {
        using var stream = typeof(SaveSchema).Assembly.GetManifestResourceStream("save-schema.sql")!;
        var schema = new StreamReader(stream).ReadToEnd();
        raw.sqlite3_open(":memory:", out var memory);
        using (memory)
        {
            if (raw.sqlite3_exec(memory, schema) != raw.SQLITE_OK)
                throw new SqliteException($"the game's own schema does not build: {raw.sqlite3_errmsg(memory).utf8_to_string()}");
            IReadOnlyList<DataRow> Query(string sql) => SqliteDatabase.Read(memory, sql).Rows;
            var tables = Query("select name from sqlite_master where type = 'table'")
                .Select(row => ReadTable($"{row["name"]}", Query)!)
                .ToDictionary(table => table.Name);
            return new Schema(tables, (int)Query("pragma user_version")[0]["user_version"]!);
        }
    }

    [GeneratedRegex(@"[A-Za-z0-9_]+|[^\sA-Za-z0-9_]")]
    private static partial Regex Word();

    private sealed record Schema(Dictionary<string, Table> Tables, int Version);

    private sealed record Table(string Name, Dictionary<string, string> Columns, string[] Key, string[] Indexes, string[] Words);
}

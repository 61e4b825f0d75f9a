using System.Globalization;
using System.Text;
using Microsoft.VisualBasic.FileIO;
using SQLitePCL;

namespace Tessik.Tables;

/// <summary>
/// Makes a database from a folder's schema.sql and CSV files. A table's rows are in "table.csv", or in the files of the
/// folder "table". Each file starts with its column names; lines that start with # are comments.
/// </summary>
public sealed class DatabaseBuilder(sqlite3 database)
{
    /// <exception cref="SourceFault">A source is at fault. The message names its file and line.</exception>
    public static void Build(string folder, string path)
    {
        Batteries_V2.Init();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A failed build must not leave a file that looks up to date.
        var unfinished = path + ".part";
        File.Delete(unfinished);
        raw.sqlite3_open(unfinished, out var database);
        using (database)
            new DatabaseBuilder(database).Fill(folder);
        File.Move(unfinished, path, overwrite: true);
    }

    private static SourceFault Fault(string file, long line, string message) => new(file, line, message);

    private static IEnumerable<(int Line, string[] Fields)> ReadRows(string file)
    {
        foreach (var (index, text) in Lines(file).Index().Where(line => line.Item is not ("" or ['#', ..])))
            yield return (index + 1, Split(text) ?? throw Fault(file, index + 1, "The quotes do not match."));
    }

    /// <summary>The file's lines; bytes that are not UTF-8, as from an editor set to another encoding, are refused.</summary>
    private static string[] Lines(string file)
    {
        var bytes = File.ReadAllBytes(file);
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes).TrimStart('\uFEFF').Split('\n')
                .Select(line => line.TrimEnd('\r')).ToArray();
        }
        catch (DecoderFallbackException error)
        {
            var line = bytes.AsSpan(0, Math.Clamp(error.Index, 0, bytes.Length)).Count((byte)'\n') + 1;
            throw Fault(file, line, "The line is not UTF-8; save the file as UTF-8.");
        }
    }

    private static string[]? Split(string line)
    {
        using var parser = new TextFieldParser(new StringReader(line)) { Delimiters = [","] };
        try
        {
            return parser.ReadFields();
        }
        catch (MalformedLineException)
        {
            return null;
        }
    }

    private static string Quoted(IEnumerable<string> texts, string mark) =>
        string.Join(',', texts.Select(text => mark + text.Replace(mark, mark + mark, StringComparison.Ordinal) + mark));

    private void Fill(string folder)
    {
        var schema = Path.Combine(folder, "schema.sql");
        Execute($"BEGIN; {File.ReadAllText(schema)}", schema, 1);
        foreach (var file in Directory.GetFiles(folder, "*.csv"))
            Insert(Path.GetFileNameWithoutExtension(file), file);
        foreach (var table in Directory.GetDirectories(folder))
        {
            foreach (var file in Directory.GetFiles(table, "*.csv"))
                Insert(Path.GetFileName(table), file);
        }
        Execute("COMMIT;", schema, 1);
    }

    // Every value goes in as text; a numeric column's affinity turns it into a number. SQLite would keep any other text
    // in such a column, which the game could not read, so that is refused here, as is a row cut short.
    private void Insert(string table, string file)
    {
        string[]? header = null;
        var numeric = NumericColumns(table);
        foreach (var (line, fields) in ReadRows(file))
        {
            if (header == null)
            {
                header = fields;
                continue;
            }
            if (fields.Length != header.Length)
                throw Fault(file, line, $"The row has {fields.Length} values for the {header.Length} columns of the first line.");
            foreach (var (column, value) in header.Zip(fields).Where(cell => numeric.Contains(cell.First) && !IsNumber(cell.Second)))
                throw Fault(file, line, $"The column \"{column}\" holds numbers, not \"{value}\".");
            Execute($"INSERT INTO {table} ({Quoted(header, "\"")}) VALUES ({Quoted(fields, "'")});", file, line);
        }
    }

    /// <summary>An empty value stands for no number, and a flag is read from its name.</summary>
    private static bool IsNumber(string text) =>
        text.Length == 0 || bool.TryParse(text, out _)
        || double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private HashSet<string> NumericColumns(string table)
    {
        HashSet<string> numeric = [];
        raw.sqlite3_prepare_v2(database, $"SELECT name, type FROM pragma_table_info('{table}');", out var statement);
        using (statement)
        {
            while (raw.sqlite3_step(statement) == raw.SQLITE_ROW)
            {
                if (raw.sqlite3_column_text(statement, 1).utf8_to_string().ToUpperInvariant() is "INTEGER" or "REAL" or "INT")
                    numeric.Add(raw.sqlite3_column_text(statement, 0).utf8_to_string());
            }
        }
        return numeric;
    }

    private void Execute(string sql, string file, int line)
    {
        if (raw.sqlite3_exec(database, sql) != raw.SQLITE_OK)
            throw Fault(file, line, raw.sqlite3_errmsg(database).utf8_to_string());
    }
}

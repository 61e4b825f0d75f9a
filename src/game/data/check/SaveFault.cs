namespace Tessik.Game.Data;

/// <summary>The words of a refusal that points at a value or a column of a table.</summary>
internal static class SaveFault
{
    public static SqliteException At(string table, string column, object? row, string what) =>
        new($"table {table}, column {column}, row {TreeMapper.TextOf(row)}: {what}");

    /// <summary>The words of a refusal that points at a column itself, whatever its rows hold.</summary>
    public static SqliteException Of(string table, string column, string what) => new($"table {table}, column {column}: {what}");
}

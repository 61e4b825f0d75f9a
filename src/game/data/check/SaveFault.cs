namespace Tessik.Game.Data;

/// <summary>The words of a refusal that points at one value of a table.</summary>
internal static class SaveFault
{
    public static SqliteException At(string table, string column, object? row, string what) =>
        new($"table {table}, column {column}, row {TreeMapper.TextOf(row)}: {what}");
}

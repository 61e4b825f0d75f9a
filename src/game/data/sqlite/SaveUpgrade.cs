namespace Tessik.Game.Data;

/// <summary>
/// Gives a save made by an earlier version the columns that this one reads, as the save is opened, so that the player's
/// progress plays on. A save that cannot take the change is left as it is, for the save check to name what is wrong with it.
/// While the save check runs the change waits, so that a save it refuses stays as it was.
/// </summary>
internal static class SaveUpgrade
{
    /// <summary>The daily gift's time, which earlier versions kept only in the preferences, under the same name.</summary>
    public const string GiftColumn = "freetime";

    /// <summary>Each column that a save of an earlier version lacks, with the definition that it is given.</summary>
    public static readonly (string Table, string Column, string Definition)[] Added =
        [(nameof(TableName.playerinfo), GiftColumn, $"{GiftColumn} INTEGER default 0")];

    private static bool waiting;

    /// <summary>Whether a save that lacks this column gets it when it is opened.</summary>
    public static bool Adds(string table, string column) => Added.Any(added => added.Table == table && added.Column == column);

    /// <summary>Leaves the save as it is until the scope ends; <see cref="Apply"/> then brings it up to date.</summary>
    public static IDisposable Wait()
    {
        waiting = true;
        return new Scope();
    }

    public static SqliteDatabase Apply(SqliteDatabase save)
    {
        if (waiting || !save.CanExQuery)
            return save;
        try
        {
            if (ColumnsOf(save, TableName.playerinfo.ToString()) is { Count: > 0 } columns && !columns.Contains(GiftColumn))
                AddGiftColumn(save);
        }
        catch (SqliteException cause)
        {
            Log.Info($"The save was not brought up to date: {cause.Message}");
        }
        return save;
    }

    private static List<string> ColumnsOf(SqliteDatabase save, string table) =>
        [.. save.ExecuteQuery($"select name from pragma_table_info({SqlText.Quote(table)})")!.Rows.Select(row => $"{row["name"]}")];

    // The preference holds the last gift that such a version gave, which the save must go on counting.
    private static void AddGiftColumn(SqliteDatabase save)
    {
        var given = RewardMarks.Time(Prefs.GetLong(GiftColumn), $"the preference {GiftColumn}");
        save.BatchExecuteScript(
            $"alter table playerinfo add column {Added[0].Definition}; update playerinfo set {GiftColumn} = {SqlText.Quote(given)};");
    }

    [OnRuntimeReset]
    private static void Forget() => waiting = false;

    private sealed class Scope : IDisposable
    {
        public void Dispose() => waiting = false;
    }
}

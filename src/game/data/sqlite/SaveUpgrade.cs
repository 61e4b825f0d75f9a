namespace Tessik.Game.Data;

/// <summary>
/// Brings a save made by an earlier version up to this one as the save is opened, so that the player's progress plays on:
/// it gives the save the columns that this version reads and stamps it with this version, in one transaction, so that a
/// save cut off on the way is still the old one. A save stamped newer is left as it is, and so is one that cannot take the
/// change, for the save check to name what is wrong with it. While the save check runs the change waits, so that a save it
/// refuses stays as it was.
/// </summary>
internal static class SaveUpgrade
{
    /// <summary>The daily gift's time, which earlier versions kept only in the preferences, under the same name.</summary>
    public const string GiftColumn = "freetime";

    /// <summary>
    /// Each column that a save of an earlier version may lack, with the definition that it is given and the first version
    /// whose saves always hold it. Saves from before the stamp read 0, and some of them hold the gift's column already.
    /// </summary>
    public static readonly (string Table, string Column, string Definition, int Version)[] Added =
        [(nameof(TableName.playerinfo), GiftColumn, $"{GiftColumn} INTEGER default 0", 1)];

    private static bool waiting;

    /// <summary>The version that this game writes, and the newest that it opens.</summary>
    public static int Version => SaveSchema.Version;

    /// <summary>Whether a save of an earlier version may lack this column until it is opened.</summary>
    public static bool Adds(string table, string column) => Added.Any(added => added.Table == table && added.Column == column);

    /// <summary>Whether a save stamped <paramref name="stamp"/> may lack this column until it is opened.</summary>
    public static bool MayLack(string table, string column, int stamp) =>
        Added.Any(added => added.Table == table && added.Column == column && stamp < added.Version);

    /// <summary>The version stamped in a save.</summary>
    public static int StampOf(SqliteDatabase save) => Convert.ToInt32(save.ExecuteQuery("pragma user_version")![0]["user_version"]);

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
            var stamp = StampOf(save);
            // A file without the player's table is no save to bring up to date, and is left for the check to name.
            if (stamp < Version && ColumnsOf(save, TableName.playerinfo.ToString()) is { Count: > 0 } columns)
                save.BatchExecuteScript(UpgradeScript(stamp, columns));
        }
        catch (SqliteException cause)
        {
            Log.Info($"The save was not brought up to date: {cause.Message}");
        }
        return save;
    }

    private static string UpgradeScript(int stamp, List<string> columns)
    {
        var script = stamp < Added[0].Version && !columns.Contains(GiftColumn) ? GiftColumnScript() : "";
        return script + $"pragma user_version = {Version};";
    }

    private static List<string> ColumnsOf(SqliteDatabase save, string table) =>
        [.. save.ExecuteQuery($"select name from pragma_table_info({SqlText.Quote(table)})")!.Rows.Select(row => $"{row["name"]}")];

    // The preference holds the last gift that such a version gave, which the save must go on counting.
    private static string GiftColumnScript()
    {
        var given = RewardMarks.Time(Prefs.GetLong(GiftColumn), $"the preference {GiftColumn}");
        return $"alter table playerinfo add column {Added[0].Definition}; update playerinfo set {GiftColumn} = {SqlText.Quote(given)};";
    }

    [OnRuntimeReset]
    private static void Forget() => waiting = false;

    private sealed class Scope : IDisposable
    {
        public void Dispose() => waiting = false;
    }
}

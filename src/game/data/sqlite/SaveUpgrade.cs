namespace Tessik.Game.Data;

/// <summary>
/// Gives a save made by an earlier version the columns that this one reads, as the save is opened, so that the player's
/// progress plays on. A save that cannot take the change is left as it is, for the save check to name what is wrong with it.
/// </summary>
internal static class SaveUpgrade
{
    /// <summary>The daily gift's time, which earlier versions kept only in the preferences, under the same name.</summary>
    public const string GiftColumn = "freetime";

    public static SqliteDatabase Apply(SqliteDatabase save)
    {
        if (!save.CanExQuery)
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
            $"alter table playerinfo add column {GiftColumn} INTEGER default 0; update playerinfo set {GiftColumn} = {SqlText.Quote(given)};");
    }
}

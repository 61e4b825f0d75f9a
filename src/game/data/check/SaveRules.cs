namespace Tessik.Game.Data;

/// <summary>
/// What the screens and rules take for granted of the ids in a save: that an id names a row of the design tables or of the
/// save, and that every row that a screen shows one for one is there. A missing value reads as 0, as the row mapper reads
/// it. What a level or a count may be is in <see cref="SaveRanges"/>.
/// </summary>
internal static class SaveRules
{
    // The shop shows its gun offers in two pages of eight cells.
    private const int ShopOffers = 16;
    private const string Design = "design";

    // In the conditions, {0} stands for the column.
    private static readonly (string Table, string Column, string Condition, string What)[] Rules =
    [
        ("dy_map", "id", $"{{0}} not in (select id from {Design}.st_map)", "no map of the game has this id"),
        ("dy_gun", "stgun_id", $"{{0}} not in (select id from {Design}.st_gun)", "no gun of the game has this id"),
        ("dy_role", "st_id", $"{{0}} not in (select id from {Design}.st_role)", "no hero of the game has this id"),
        // Only the first hero's row holds the guns that every hero uses.
        ("dy_role", "primarygun_id", "st_id = 1 and {0} not in (select id from dy_gun)", "the player has no gun with this id"),
        ("dy_role", "assistantgun_id", "st_id = 1 and {0} <> 0 and {0} not in (select id from dy_gun)",
            "the player has no gun with this id"),
        ("dy_material", "st_id", $"{{0}} not in (select id from {Design}.st_material)", "no material of the game has this id"),
        ("dy_expcard", "st_id", $"{{0}} not in (select id from {Design}.st_expcard)", "no card of the game has this id"),
        ("dy_purchase", "gun_id", $"{{0}} not in (select id from {Design}.st_gun)", "no gun of the game has this id"),
        ("dy_talking", "st_id", $"{{0}} not in (select id from {Design}.st_talking)", "no dialogue line of the game has this id"),
        ("dy_bullet", "id", $"{{0}} not in (select id from {Design}.st_gun)", "no gun of the game has this id"),
    ];

    /// <summary>Throws for the first value that breaks a rule, naming its table, column and row.</summary>
    public static void Require()
    {
        RequireRows();
        foreach (var (table, column, condition, what) in Rules)
        {
            var where = string.Format(System.Globalization.CultureInfo.InvariantCulture, condition, $"coalesce({column}, 0)");
            var sql = $"select id from {table} where {where} order by id limit 1";
            if (LocalDataDAO.GetDBOneData(sql, DataBaseName.dynamicdb, DataBaseName.staticdb, Design) is { } broken)
                throw SaveFault.At(table, column, broken["id"], what);
        }
    }

    // Rows that a screen shows one for one: every hero on the home and hero screens, and every cell of the shop.
    private static void RequireRows()
    {
        var heroless = LocalDataDAO.GetDBOneData(
            $"select id from {Design}.st_role where id not in (select st_id from dy_role) order by id limit 1",
            DataBaseName.dynamicdb, DataBaseName.staticdb, Design);
        if (heroless != null)
            throw new SqliteException($"the table dy_role holds no row for hero {heroless["id"]}");
        var offers = LocalDataDAO.GetDBOneData("select count(*) as offers from dy_purchase", DataBaseName.dynamicdb)?["offers"];
        if (offers is not ShopOffers)
            throw new SqliteException($"the table dy_purchase holds {offers} rows where the shop has {ShopOffers} offers");
    }
}

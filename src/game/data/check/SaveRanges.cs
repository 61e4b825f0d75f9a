using System.Globalization;
using System.Reflection;

namespace Tessik.Game.Data;

/// <summary>
/// The values that the game writes into each column of the save: what the column's field holds, and the range that the
/// game's rules and the design tables give it. A value outside them is refused rather than read as the nearest one that the
/// game could have written, since the next write would store that one in its place. A missing value reads as 0, as the row
/// mapper reads it; a true/false column may hold any number, and a text column any text.
/// </summary>
internal static class SaveRanges
{
    private const string Design = "design";
    private const int MostStars = 3, SignInDays = 7, DaysInYear = 366, EquipmentSlots = 6;
    private const string BelowZero = "it is below zero";

    // Past it, the square in a gun's experience curve no longer fits a whole number.
    private static readonly int MostGunLevel = (int)Math.Sqrt(int.MaxValue) - 1;

    // Where a bound is null, the field's own bound is the only one.
    private static readonly Rule[] Ranges =
    [
        Range("playerinfo", "id", 1, 1, "the player's row is row 1"),
        Range("playerinfo", "coin", 0, null, BelowZero),
        Range("playerinfo", "diamond", 0, null, BelowZero),
        Range("playerinfo", "weaponpiece", 0, null, BelowZero),
        Range("playerinfo", "lastLoginDay", 0, DaysInYear, $"it is a day of the year, 1 to {DaysInYear}, or 0 before the first"),
        Range("playerinfo", "signDay", 0, SignInDays, $"the sign-in week has {SignInDays} days, of which 0 to {SignInDays} are taken"),
        Range("playerinfo", "gameguidestep", 0, null, BelowZero),
        Range("playerinfo", "uiguidestep", 0, null, BelowZero),
        Range("playerinfo", "freetime", 0, null, BelowZero),
        Range("dy_map", "star", 0, MostStars, $"a map has 0 to {MostStars} stars"),
        Range("dy_gun", "level", 1, MostGunLevel, $"a gun's level is 1 to {MostGunLevel}"),
        Range("dy_gun", "exp", 0, null, BelowZero),
        Range("dy_role", "level", 1, null, "a hero's level starts at 1"),
        Range("dy_role", "exp", 0, null, BelowZero),
        Range("dy_role", "hp", 1, null, "a hero has at least 1 hit point"),
        Range("dy_role", "def", 0, null, BelowZero),
        Range("dy_role", "evd", 0, null, BelowZero),
        Range("dy_role", "bullet", 0, null, BelowZero),
        Range("dy_role", "fightpoint", 0, null, BelowZero),
        // Only the first hero's row holds the equipment levels that every hero uses; a part without upgrades stays at 0.
        .. Enumerable.Range(1, EquipmentSlots).Select(slot => Range("dy_role", $"equipment{slot}", 0,
            $"(select coalesce(max(level), 0) from {Design}.st_upgrade where equipment = {slot})", "the equipment has no such level",
            where: "st_id = 1")),
        Range("dy_material", "num", 0, null, BelowZero),
        Range("dy_expcard", "count", 0, null, BelowZero),
        Range("dy_purchase", "count", 0, 1, "an offer is there (1) or sold (0)"),
        Range("dy_purchase", "price", 0, null, BelowZero),
        Range("dy_purchase", "buy_count", 0, null, BelowZero),
        Range("dy_bullet", "count", 0, null, BelowZero),
    ];

    private static readonly Rule[] Rules = [.. FieldRules(), .. Ranges];

    /// <summary>Throws for the first value that breaks a rule, naming its table, column and row.</summary>
    public static void Require()
    {
        foreach (var table in Rules.GroupBy(rule => rule.Table))
        {
            // One query for each table: its first row that breaks a rule, and which rules it breaks.
            var rules = table.Where(rule => !SaveUpgrade.Adds(rule.Table, rule.Column) || Holds(rule.Table, rule.Column)).ToArray();
            var flags = string.Join(", ", rules.Select((rule, i) => $"({rule.Broken}) as broken{i}"));
            var sql = $"select id, {flags} from {table.Key} where {string.Join(" or ", rules.Select(rule => $"({rule.Broken})"))} " +
                "order by id limit 1";
            if (LocalDataDAO.GetDBOneData(sql, DataBaseName.dynamicdb, DataBaseName.staticdb, Design) is not { } broken)
                continue;
            var rule = rules.Where((_, i) => broken[$"broken{i}"] is 1).First();
            throw SaveFault.At(rule.Table, rule.Column, broken["id"], rule.What);
        }
    }

    // A save of an earlier version may lack a column until it is brought up to date.
    private static bool Holds(string table, string column) => LocalDataDAO.GetDBOneData(
        $"select 1 as held from pragma_table_info({SqlText.Quote(table)}) where name = {SqlText.Quote(column)}", DataBaseName.dynamicdb) != null;

    private static Rule Range(string table, string column, object lowest, object? highest, string what, string? where = null)
    {
        var value = $"coalesce(\"{column}\", 0)";
        var outside = highest == null ? $"{value} < {lowest}" : $"{value} not between {lowest} and {highest}";
        return new(table, column, where == null ? outside : $"{where} and {outside}", what);
    }

    // What each column's field holds, from the record classes. Whole numbers are stored as such, so a real number in such a
    // column has a fraction or lies past any whole number.
    private static IEnumerable<Rule> FieldRules()
    {
        var records = typeof(PlayerInfo).Assembly.GetTypes()
            .Where(type => type.GetCustomAttribute<TableAttribute>()?.database == DataBaseName.dynamicdb);
        foreach (var record in records)
        {
            var table = record.GetCustomAttribute<TableAttribute>()!.tableName.ToString();
            foreach (var property in TreeMapper.DeclaredProperties(record))
            {
                if (property.GetCustomAttribute<ColumnAttribute>()?.columnName is { } column)
                {
                    foreach (var rule in FieldRules(table, column, property.PropertyType))
                        yield return rule;
                }
            }
        }
    }

    private static IEnumerable<Rule> FieldRules(string table, string column, Type field)
    {
        var value = $"\"{column}\"";
        if (field == typeof(int) || field == typeof(long))
            yield return new(table, column, $"typeof({value}) = 'real'", "it holds a real number where a whole number belongs");
        if (field == typeof(int))
        {
            yield return new(table, column, $"typeof({value}) = 'integer' and {value} not between {int.MinValue} and {int.MaxValue}",
                $"it lies outside {int.MinValue} to {int.MaxValue}, the whole numbers that its field holds");
        }
        if (field == typeof(float))
        {
            var most = ((double)float.MaxValue).ToString("R", CultureInfo.InvariantCulture);
            yield return new(table, column, $"typeof({value}) in ('real', 'integer') and abs({value}) > {most}",
                "it is no finite number that its field holds");
        }
    }

    /// <param name="Broken">An SQL condition that holds for a row that breaks the rule.</param>
    private readonly record struct Rule(string Table, string Column, string Broken, string What);
}

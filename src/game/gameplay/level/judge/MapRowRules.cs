namespace Tessik.Game.Gameplay;

/// <summary>What a map's row in st_map must hold for the map to be played: a boss to fight, enemies that can be hurt and hurt
/// back, and stars that can be earned.</summary>
public static class MapRowRules
{
    public static readonly IReadOnlyList<(string Rule, Func<StMap, bool> Holds)> Rules =
    [
        ("a boss needs an id of 1-10, attack, health and a name", map => map.type is not ("Boss" or "VerticalBoss")
            || (map is { bossID: >= 1 and <= 10, bossAttack: > 0, bossHp: > 0 } && !string.IsNullOrWhiteSpace(map.bossName_cn))),
        ("the ratios and turret numbers must be above 0",
            map => map is { enemyAttackRatio: > 0, enemyHpRatio: > 0, turretAttack: > 0, turretHp: > 0 }),
        ("the stars need seconds and a percentage", map => map is { star2: > 0, star3: > 0 and <= 100 }),
    ];

    /// <summary>Each rule that the map's row breaks, named at the row.</summary>
    public static IEnumerable<string> FaultsOf(StMap row) => Rules.Where(rule => !rule.Holds(row))
        .Select(rule => $"{TableRows.PlaceOf<StMap>(row.id)}: st_map {row.id}: {rule.Rule}");
}

/*
 * Describes a gun at level 1. The GameDataWeapon constructor adds one bonus, (level - 1) times
 * GainPerLevel(quality), to damage, hit, lethality, both critical ratings, stability, magazine and
 * reload, and takes power, attack speed, range and rank without it. Several columns are ratings
 * that the constructor converts, so they are not in seconds or cartridges.
 */
namespace DataValue;

/// <summary>A gun design. <see cref="GameDataWeapon"/> turns its ratings into combat values.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_gun)]
public class StGun
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(name), columnType = ColumnType.TEXT)]
    public string name { get; set; } = null!;

    /// <summary>How steep the experience curve is, from 1.</summary>
    [Column(columnName = nameof(index), columnType = ColumnType.INTEGER)]
    public int index { get; set; }

    /// <summary>The gun kind, from 1.</summary>
    [Column(columnName = nameof(gun), columnType = ColumnType.INTEGER)]
    public int gun { get; set; }

    [Column(columnName = nameof(gunType), columnType = ColumnType.TEXT)]
    public string gunType { get; set; } = null!;

    /// <summary>
    /// Sets the gain per level: 6 for quality 4, 4 for quality 3, and 2 for any other value. A
    /// quality 4 gun at level 11 gains 60 on each raised rating.
    /// </summary>
    [Column(columnName = nameof(quality), columnType = ColumnType.INTEGER)]
    public int quality { get; set; }

    [Column(columnName = nameof(qualityType), columnType = ColumnType.TEXT)]
    public string qualityType { get; set; } = null!;

    /// <summary>The last map on which the gun does its full damage.</summary>
    [Column(columnName = nameof(rank), columnType = ColumnType.INTEGER)]
    public int rank { get; set; }

    [Column(columnName = nameof(attackdamage), columnType = ColumnType.REAL)]
    public float attackdamage { get; set; }

    [Column(columnName = nameof(hitrating), columnType = ColumnType.REAL)]
    public float hitrating { get; set; }

    [Column(columnName = nameof(lethality), columnType = ColumnType.REAL)]
    public float lethality { get; set; }

    [Column(columnName = nameof(criticalstrike), columnType = ColumnType.REAL)]
    public float criticalstrike { get; set; }

    [Column(columnName = nameof(criticalstrikedamage), columnType = ColumnType.REAL)]
    public float criticalstrikedamage { get; set; }

    /// <summary>
    /// Twice the magazine size: the level bonus is added first, then the sum is halved as an
    /// integer, so 61 gives 30 cartridges before the hero's extra ones.
    /// </summary>
    [Column(columnName = nameof(bulletcount), columnType = ColumnType.INTEGER)]
    public int bulletcount { get; set; }

    /// <summary>
    /// A higher rating reloads faster, as the time is 90 / (rating + bonus): 45 gives 2, 60 gives
    /// 1.5.
    /// </summary>
    [Column(columnName = nameof(reloadtime), columnType = ColumnType.REAL)]
    public float reloadtime { get; set; }

    [Column(columnName = nameof(stability), columnType = ColumnType.REAL)]
    public float stability { get; set; }

    [Column(columnName = nameof(power), columnType = ColumnType.REAL)]
    public float power { get; set; }

    /// <summary>
    /// A rate that levels do not raise: 15 / 60 gives 0.25 seconds between shots. It must not be 0,
    /// since it is the divisor.
    /// </summary>
    [Column(columnName = nameof(attackspeed), columnType = ColumnType.REAL)]
    public float attackspeed { get; set; }

    [Column(columnName = nameof(range), columnType = ColumnType.REAL)]
    public float range { get; set; }

    /// <summary>The comma-separated ids of the parts that assemble it, one of each.</summary>
    [Column(columnName = nameof(material), columnType = ColumnType.TEXT)]
    public string material { get; set; } = null!;

    [Column(columnName = nameof(description), columnType = ColumnType.TEXT)]
    public string description { get; set; } = null!;
}

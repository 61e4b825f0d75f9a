/*
 * Stores a hero's own values without the equipment's share. MyTools.CalcRoleProperty takes the
 * selected hero's row and adds to hp, def, evd and bullet what the equipment levels in hero 1's
 * row give. Saving that result would write the bonuses into the base values, and the next call
 * would add them again.
 */
namespace DataValue;

/// <summary>A hero's state. The row of hero 1 holds the guns and equipment levels that every hero uses.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_role)]
public class DyRole
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(st_id), columnType = ColumnType.INTEGER)]
    public int st_id { get; set; }

    [Column(columnName = nameof(unlock), columnType = ColumnType.REAL)]
    public bool unlock { get; set; }

    [Column(columnName = nameof(level), columnType = ColumnType.INTEGER)]
    public int level { get; set; }

    [Column(columnName = nameof(exp), columnType = ColumnType.INTEGER)]
    public int exp { get; set; }

    /// <summary>
    /// Base health. With equipment1 and equipment3 both at level 0, CalcRoleProperty adds 800 + 160
    /// = 960.
    /// </summary>
    [Column(columnName = nameof(hp), columnType = ColumnType.INTEGER)]
    public int hp { get; set; }

    [Column(columnName = nameof(def), columnType = ColumnType.REAL)]
    public float def { get; set; }

    /// <summary>
    /// CalcRoleProperty adds half a point per level of equipment3, so level 7 gives 3.5.
    /// </summary>
    [Column(columnName = nameof(evd), columnType = ColumnType.REAL)]
    public float evd { get; set; }

    /// <summary>Extra cartridges in each magazine.</summary>
    [Column(columnName = nameof(bullet), columnType = ColumnType.INTEGER)]
    public int bullet { get; set; }

    [Column(columnName = nameof(fightpoint), columnType = ColumnType.INTEGER)]
    public int fightpoint { get; set; }

    /// <summary>The id of a <see cref="DyGun"/>.</summary>
    [Column(columnName = nameof(primarygun_id), columnType = ColumnType.INTEGER)]
    public int primarygun_id { get; set; }

    /// <summary>The id of a <see cref="DyGun"/>, or 0 for none.</summary>
    [Column(columnName = nameof(assistantgun_id), columnType = ColumnType.INTEGER)]
    public int assistantgun_id { get; set; }

    /// <summary>
    /// A level, not an id, and 0 is valid: it gives 800 health, level 1 gives 1020 and level 6
    /// twice that, 2040.
    /// </summary>
    [Column(columnName = nameof(equipment1), columnType = ColumnType.INTEGER)]
    public int equipment1 { get; set; }

    /// <summary>
    /// Gives defence: 80 at level 0, 100 at level 1. Fractions are dropped up to level 21 and kept
    /// above it.
    /// </summary>
    [Column(columnName = nameof(equipment2), columnType = ColumnType.INTEGER)]
    public int equipment2 { get; set; }

    [Column(columnName = nameof(equipment3), columnType = ColumnType.INTEGER)]
    public int equipment3 { get; set; }

    /// <summary>
    /// Adds one cartridge per level, and a fifth of the defence that equipment2 would give at the
    /// same level.
    /// </summary>
    [Column(columnName = nameof(equipment4), columnType = ColumnType.INTEGER)]
    public int equipment4 { get; set; }

    [Column(columnName = nameof(equipment5), columnType = ColumnType.INTEGER)]
    public int equipment5 { get; set; }

    [Column(columnName = nameof(equipment6), columnType = ColumnType.INTEGER)]
    public int equipment6 { get; set; }
}

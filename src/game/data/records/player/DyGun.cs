/*
 * Ties an owned gun to its design through stgun_id; a DyRole equips it by this row's id.
 */
namespace DataValue;

/// <summary>A gun that the player owns.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_gun)]
public class DyGun
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(stgun_id), columnType = ColumnType.INTEGER)]
    public int stgun_id { get; set; }

    /// <summary>
    /// Starts at 1, where GameDataWeapon adds no bonus; each further level adds GainPerLevel.
    /// </summary>
    [Column(columnName = nameof(level), columnType = ColumnType.INTEGER)]
    public int level { get; set; }

    [Column(columnName = nameof(exp), columnType = ColumnType.INTEGER)]
    public int exp { get; set; }
}

/*
 * Holds what is fixed about a hero: texts, skills and price. What changes during play, such as
 * level, health and the unlock flag, is in DyRole, whose st_id points here.
 */
namespace DataValue;

/// <summary>A hero.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_role)]
public class StRole
{
    /// <summary>
    /// PlayerInfo.character stores this id for the selected hero. Id 1 is also MyTools.LoadoutRole,
    /// whose DyRole row supplies the equipment for all heroes, so it must keep its number.
    /// </summary>
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(name), columnType = ColumnType.TEXT)]
    public string name { get; set; } = null!;

    [Column(columnName = nameof(quality), columnType = ColumnType.INTEGER)]
    public int quality { get; set; }

    [Column(columnName = nameof(info), columnType = ColumnType.TEXT)]
    public string info { get; set; } = null!;

    [Column(columnName = nameof(talent), columnType = ColumnType.TEXT)]
    public string talent { get; set; } = null!;

    /// <summary>
    /// Skills are three fixed pairs of id and name, so a fourth would need two more columns.
    /// </summary>
    [Column(columnName = nameof(skill1id), columnType = ColumnType.INTEGER)]
    public int skill1id { get; set; }

    [Column(columnName = nameof(skill1name), columnType = ColumnType.TEXT)]
    public string skill1name { get; set; } = null!;

    [Column(columnName = nameof(skill2id), columnType = ColumnType.INTEGER)]
    public int skill2id { get; set; }

    [Column(columnName = nameof(skill2name), columnType = ColumnType.TEXT)]
    public string skill2name { get; set; } = null!;

    [Column(columnName = nameof(skill3id), columnType = ColumnType.INTEGER)]
    public int skill3id { get; set; }

    [Column(columnName = nameof(skill3name), columnType = ColumnType.TEXT)]
    public string skill3name { get; set; } = null!;

    /// <summary>In diamonds.</summary>
    [Column(columnName = nameof(price), columnType = ColumnType.INTEGER)]
    public int price { get; set; }
}

/*
 * Prices one upgrade step per row, identified by an equipment part and a level. The materials are
 * laid out as one count column for each id instead of a text list like StGun.material, so code
 * that charges for an upgrade has to pair each column with its material.
 */
namespace DataValue;

/// <summary>What it costs to raise an equipment part to a level: counts of materials 91 to 100, and coins.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_upgrade)]
public class StUpgrade
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(equipment), columnType = ColumnType.INTEGER)]
    public int equipment { get; set; }

    [Column(columnName = nameof(level), columnType = ColumnType.INTEGER)]
    public int level { get; set; }

    /// <summary>
    /// The number in the column name is the StMaterial id: a 3 here means three of material 91. A
    /// further material would need a column of its own.
    /// </summary>
    [Column(columnName = nameof(material91), columnType = ColumnType.INTEGER)]
    public int material91 { get; set; }

    [Column(columnName = nameof(material92), columnType = ColumnType.INTEGER)]
    public int material92 { get; set; }

    [Column(columnName = nameof(material93), columnType = ColumnType.INTEGER)]
    public int material93 { get; set; }

    [Column(columnName = nameof(material94), columnType = ColumnType.INTEGER)]
    public int material94 { get; set; }

    [Column(columnName = nameof(material95), columnType = ColumnType.INTEGER)]
    public int material95 { get; set; }

    [Column(columnName = nameof(material96), columnType = ColumnType.INTEGER)]
    public int material96 { get; set; }

    [Column(columnName = nameof(material97), columnType = ColumnType.INTEGER)]
    public int material97 { get; set; }

    [Column(columnName = nameof(material98), columnType = ColumnType.INTEGER)]
    public int material98 { get; set; }

    [Column(columnName = nameof(material99), columnType = ColumnType.INTEGER)]
    public int material99 { get; set; }

    [Column(columnName = nameof(material100), columnType = ColumnType.INTEGER)]
    public int material100 { get; set; }

    /// <summary>
    /// In coins, and due together with the materials, not in place of them.
    /// </summary>
    [Column(columnName = nameof(price), columnType = ColumnType.INTEGER)]
    public int price { get; set; }
}

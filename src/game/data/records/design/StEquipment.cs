namespace DataValue;

/// <summary>One tier of an equipment part.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_equipment)]
public class StEquipment
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(name_cn), columnType = ColumnType.TEXT)]
    public string name_cn { get; set; } = null!;

    [Column(columnName = nameof(name_en), columnType = ColumnType.TEXT)]
    public string name_en { get; set; } = null!;

    [Column(columnName = nameof(part), columnType = ColumnType.INTEGER)]
    public int part { get; set; }

    [Column(columnName = nameof(partType), columnType = ColumnType.TEXT)]
    public string partType { get; set; } = null!;

    [Column(columnName = nameof(quality), columnType = ColumnType.INTEGER)]
    public int quality { get; set; }

    [Column(columnName = nameof(qualityType), columnType = ColumnType.TEXT)]
    public string qualityType { get; set; } = null!;

    [Column(columnName = nameof(property), columnType = ColumnType.TEXT)]
    public string property { get; set; } = null!;

    [Column(columnName = nameof(propertyType), columnType = ColumnType.TEXT)]
    public string propertyType { get; set; } = null!;

    [Column(columnName = nameof(roleId), columnType = ColumnType.INTEGER)]
    public int roleId { get; set; }
}

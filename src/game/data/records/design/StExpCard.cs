namespace DataValue;

/// <summary>A kind of gun experience card.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_expcard)]
public class StExpCard
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(name), columnType = ColumnType.TEXT)]
    public string name { get; set; } = null!;

    [Column(columnName = nameof(quality), columnType = ColumnType.INTEGER)]
    public int quality { get; set; }

    [Column(columnName = nameof(exp), columnType = ColumnType.INTEGER)]
    public int exp { get; set; }

    /// <summary>The coins that one use costs.</summary>
    [Column(columnName = nameof(price), columnType = ColumnType.INTEGER)]
    public int price { get; set; }
}

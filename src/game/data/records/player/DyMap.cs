namespace DataValue;

/// <summary>An unlocked map, under the map's id.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_map)]
public class DyMap
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    /// <summary>The best result so far; 0 until the map is won.</summary>
    [Column(columnName = nameof(star), columnType = ColumnType.INTEGER)]
    public int star { get; set; }
}

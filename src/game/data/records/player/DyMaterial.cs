/*
 * Counts the player's materials in one row per kind; st_id holds the StMaterial id, while id is
 * the row's own key.
 */
namespace DataValue;

/// <summary>How many of a material the player owns.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_material)]
public class DyMaterial
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(num), columnType = ColumnType.INTEGER)]
    public int num { get; set; }

    [Column(columnName = nameof(st_id), columnType = ColumnType.INTEGER)]
    public int st_id { get; set; }
}

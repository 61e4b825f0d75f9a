/*
 * Counts the player's experience cards in one row per kind; st_id names the kind, while id is the
 * row's own key.
 */
namespace DataValue;

/// <summary>How many of an experience card the player owns.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_expcard)]
public class DyExpCard
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(st_id), columnType = ColumnType.INTEGER)]
    public int st_id { get; set; }

    [Column(columnName = nameof(count), columnType = ColumnType.INTEGER)]
    public int count { get; set; }
}

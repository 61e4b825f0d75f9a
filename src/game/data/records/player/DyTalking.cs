/*
 * Remembers in the player's database which dialogue was shown; st_id names the StTalking line,
 * while id is the row's own key.
 */
namespace DataValue;

/// <summary>Whether a line of dialogue was shown.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_talking)]
public class DyTalking
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(st_id), columnType = ColumnType.INTEGER)]
    public int st_id { get; set; }

    [Column(columnName = nameof(shown), columnType = ColumnType.REAL)]
    public bool shown { get; set; }
}

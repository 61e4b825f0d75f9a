/*
 * Stores one flag per row in the player's database; the bool is kept in a REAL column, like the
 * other player flags.
 */
namespace DataValue;

/// <summary>Whether a chapter's reward was taken.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_chapterreward)]
public class DyChapterReward
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(gain), columnType = ColumnType.REAL)]
    public bool gain { get; set; }
}

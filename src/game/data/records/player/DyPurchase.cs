/*
 * Keeps the shop's gun offers with the player's progress, not with the design tables, so that
 * their counts can change during play. The gun is named by gun_id, not by the row's own id.
 */
namespace DataValue;

/// <summary>A gun offer in the shop.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_purchase)]
public class DyPurchase
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(count), columnType = ColumnType.INTEGER)]
    public int count { get; set; }

    [Column(columnName = nameof(price), columnType = ColumnType.INTEGER)]
    public int price { get; set; }

    [Column(columnName = nameof(gun_id), columnType = ColumnType.INTEGER)]
    public int gun_id { get; set; }

    [Column(columnName = nameof(buy_count), columnType = ColumnType.INTEGER)]
    public int buy_count { get; set; }
}

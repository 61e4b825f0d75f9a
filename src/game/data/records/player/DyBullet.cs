namespace DataValue;

/// <summary>The ammunition stock of a gun, under the id of its <see cref="StGun"/>.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.dy_bullet, insertsId = true)]
public class DyBullet
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(count), columnType = ColumnType.INTEGER)]
    public int count { get; set; }
}

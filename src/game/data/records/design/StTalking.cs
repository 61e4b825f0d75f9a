namespace DataValue;

/// <summary>One line of dialogue.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_talking)]
public class StTalking
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(mapId), columnType = ColumnType.INTEGER)]
    public int mapId { get; set; }

    /// <summary>When it plays: 1 at the opening, 2 at a trigger, 3 before the boss, 4 after a win, 5 at the terminal.</summary>
    [Column(columnName = nameof(position), columnType = ColumnType.TEXT)]
    public int position { get; set; }

    [Column(columnName = nameof(icon), columnType = ColumnType.TEXT)]
    public string icon { get; set; } = null!;

    [Column(columnName = nameof(name), columnType = ColumnType.TEXT)]
    public string name { get; set; } = null!;

    [Column(columnName = nameof(content), columnType = ColumnType.TEXT)]
    public string content { get; set; } = null!;
}

namespace DataValue;

/// <summary>The reward for finishing a chapter.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_chapterreward)]
public class StChapterReward
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(rewardtype), columnType = ColumnType.TEXT)]
    public string rewardtype { get; set; } = null!;

    [Column(columnName = nameof(rewardid), columnType = ColumnType.TEXT)]
    public string rewardid { get; set; } = null!;

    [Column(columnName = nameof(rewardcount), columnType = ColumnType.TEXT)]
    public string rewardcount { get; set; } = null!;
}

namespace DataValue;

/// <summary>The one player row: currencies, the selected hero, daily flags and settings.</summary>
[Table(database = DataBaseName.dynamicdb, tableName = TableName.playerinfo)]
public class PlayerInfo
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(coin), columnType = ColumnType.INTEGER)]
    public int coin { get; set; }

    [Column(columnName = nameof(diamond), columnType = ColumnType.INTEGER)]
    public int diamond { get; set; }

    [Column(columnName = nameof(weaponpiece), columnType = ColumnType.INTEGER)]
    public int weaponpiece { get; set; }

    /// <summary>The id of the selected <see cref="StRole"/>.</summary>
    [Column(columnName = nameof(character), columnType = ColumnType.INTEGER)]
    public int character { get; set; }

    /// <summary>The local day of the year of the last daily reset; 0 before the first.</summary>
    [Column(columnName = nameof(lastLoginDay), columnType = ColumnType.INTEGER)]
    public int lastLoginDay { get; set; }

    /// <summary>How many sign-in rewards were taken.</summary>
    [Column(columnName = nameof(signDay), columnType = ColumnType.INTEGER)]
    public int signDay { get; set; }

    /// <summary>Today's sign-in reward is taken.</summary>
    [Column(columnName = nameof(isSignUped), columnType = ColumnType.REAL)]
    public bool isSignUped { get; set; }

    [Column(columnName = nameof(music), columnType = ColumnType.REAL)]
    public bool music { get; set; }

    [Column(columnName = nameof(sound), columnType = ColumnType.REAL)]
    public bool sound { get; set; }

    [Column(columnName = nameof(gameguidestep), columnType = ColumnType.INTEGER)]
    public int gameguidestep { get; set; }

    [Column(columnName = nameof(uiguidestep), columnType = ColumnType.INTEGER)]
    public int uiguidestep { get; set; }

    [Column(columnName = nameof(dailypurchase), columnType = ColumnType.REAL)]
    public bool dailypurchase { get; set; }

    [Column(columnName = nameof(firstdoublepurchase), columnType = ColumnType.REAL)]
    public bool firstdoublepurchase { get; set; }

    /// <summary>The render quality: "高", "中" or "低".</summary>
    [Column(columnName = nameof(resolution), columnType = ColumnType.TEXT)]
    public string resolution { get; set; } = null!;

    /// <summary>When the last daily gift was given, in seconds since 1970 in UTC; 0 before the first.</summary>
    [Column(columnName = nameof(freetime), columnType = ColumnType.INTEGER)]
    public long freetime { get; set; }
}

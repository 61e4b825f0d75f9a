namespace DataValue;

/// <summary>An enemy kind, under the kind's number, before the map's ratios are applied.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_enemy)]
public class StEnemy
{
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(attackdamage), columnType = ColumnType.REAL)]
    public float attackdamage { get; set; }

    [Column(columnName = nameof(hp), columnType = ColumnType.INTEGER)]
    public int hp { get; set; }

    [Column(columnName = nameof(defense), columnType = ColumnType.REAL)]
    public float defense { get; set; }

    [Column(columnName = nameof(dodge), columnType = ColumnType.REAL)]
    public float dodge { get; set; }

    /// <summary>Seconds between attacks.</summary>
    [Column(columnName = nameof(attackspeed), columnType = ColumnType.REAL)]
    public float attackspeed { get; set; }

    /// <summary>Units per frame.</summary>
    [Column(columnName = nameof(movementspeed), columnType = ColumnType.REAL)]
    public float movementspeed { get; set; }

    /// <summary>Becomes the enemy's <see cref="GameDataEnemy.WarningDistanceY"/>, and the other way round.</summary>
    [Column(columnName = nameof(warningdistanceX), columnType = ColumnType.REAL)]
    public float warningdistanceX { get; set; }

    [Column(columnName = nameof(warningdistanceY), columnType = ColumnType.REAL)]
    public float warningdistanceY { get; set; }

    [Column(columnName = nameof(attackdistance), columnType = ColumnType.REAL)]
    public float attackdistance { get; set; }

    [Column(columnName = nameof(deadtime), columnType = ColumnType.REAL)]
    public float deadtime { get; set; }

    [Column(columnName = nameof(build), columnType = ColumnType.INTEGER)]
    public int build { get; set; }

    [Column(columnName = nameof(type), columnType = ColumnType.INTEGER)]
    public string type { get; set; } = null!;

    [ReadFrom(nameof(type))]
    public Enemy_Drop_Type enemyDropType { get => MemberName.Parse<Enemy_Drop_Type>(type); set { } }
}

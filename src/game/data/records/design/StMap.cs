/*
 * Holds the design of one map as flat columns, with lists such as drops and stars spread over
 * numbered ones. GameDataEnemy.SetEnemyData multiplies an enemy's design row by the three enemy
 * ratios, so one StEnemy row can serve maps of different strength. The kind of map is stored as
 * text and read as an enum through gameType.
 */
namespace DataValue;

/// <summary>A map: its kind, the strength of its enemies, its rewards and its star limits.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_map)]
public class StMap
{
    /// <summary>
    /// DyMap rows carry the same id, so renumbering a map would hand its stars to another one.
    /// </summary>
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(chapterId), columnType = ColumnType.INTEGER)]
    public int chapterId { get; set; }

    /// <summary>The map's display name.</summary>
    [Column(columnName = nameof(chapterName_cn), columnType = ColumnType.TEXT)]
    public string chapterName_cn { get; set; } = null!;

    [Column(columnName = nameof(enemyType), columnType = ColumnType.TEXT)]
    public string enemyType { get; set; } = null!;

    /// <summary>
    /// Multiplies StEnemy.attackdamage. Keep it above 0: SetEnemyData takes an AttackDamage of 0 as
    /// the sign that the values were not set yet.
    /// </summary>
    [Column(columnName = nameof(enemyAttackRatio), columnType = ColumnType.REAL)]
    public float enemyAttackRatio { get; set; }

    /// <summary>
    /// Multiplies StEnemy.hp on the first fill and on later refills. The product is cut to a whole
    /// number, so 1.25 times 50 gives 62.
    /// </summary>
    [Column(columnName = nameof(enemyHpRatio), columnType = ColumnType.REAL)]
    public float enemyHpRatio { get; set; }

    /// <summary>
    /// Multiplies StEnemy.defense on the first fill; the result stays a float, so fractions count.
    /// </summary>
    [Column(columnName = nameof(enemyDefenseRatio), columnType = ColumnType.REAL)]
    public float enemyDefenseRatio { get; set; }

    [Column(columnName = nameof(bossID), columnType = ColumnType.INTEGER)]
    public int bossID { get; set; }

    [Column(columnName = nameof(bossAttack), columnType = ColumnType.INTEGER)]
    public int bossAttack { get; set; }

    [Column(columnName = nameof(bossHp), columnType = ColumnType.INTEGER)]
    public int bossHp { get; set; }

    [Column(columnName = nameof(bossName_cn), columnType = ColumnType.TEXT)]
    public string bossName_cn { get; set; } = null!;

    [Column(columnName = nameof(turretAttack), columnType = ColumnType.INTEGER)]
    public int turretAttack { get; set; }

    [Column(columnName = nameof(turretHp), columnType = ColumnType.INTEGER)]
    public int turretHp { get; set; }

    /// <summary>The briefing shown for the selected map and while loading.</summary>
    [Column(columnName = nameof(target_cn), columnType = ColumnType.TEXT)]
    public string target_cn { get; set; } = null!;

    /// <summary>The objective in a few words.</summary>
    [Column(columnName = nameof(mission), columnType = ColumnType.TEXT)]
    public string mission { get; set; } = null!;

    /// <summary>
    /// Must be text that MemberName.Parse can turn into a Game_Type_Enum, since gameType is derived
    /// from it.
    /// </summary>
    [Column(columnName = nameof(type), columnType = ColumnType.TEXT)]
    public string type { get; set; } = null!;

    /// <summary>
    /// Parsed from type again at each read, so it follows a change of type at once. The empty
    /// setter drops what is assigned; to change the kind, set type.
    /// </summary>
    [ReadFrom(nameof(type))]
    public Game_Type_Enum gameType { get => MemberName.Parse<Game_Type_Enum>(type); set { } }

    /// <summary>Each drop is "id,count" or "null". Ids up to 100 are materials; above, 100 plus a card's id.</summary>
    [Column(columnName = nameof(drop1), columnType = ColumnType.TEXT)]
    public string drop1 { get; set; } = null!;

    /// <summary>
    /// Same format as drop1: "7,5" is five of material 7, and "103,2" is two of card 3.
    /// </summary>
    [Column(columnName = nameof(drop2), columnType = ColumnType.TEXT)]
    public string drop2 { get; set; } = null!;

    [Column(columnName = nameof(drop3), columnType = ColumnType.TEXT)]
    public string drop3 { get; set; } = null!;

    [Column(columnName = nameof(drop4), columnType = ColumnType.TEXT)]
    public string drop4 { get; set; } = null!;

    [Column(columnName = nameof(drop5), columnType = ColumnType.TEXT)]
    public string drop5 { get; set; } = null!;

    [Column(columnName = nameof(drop6), columnType = ColumnType.TEXT)]
    public string drop6 { get; set; } = null!;

    [Column(columnName = nameof(coin), columnType = ColumnType.INTEGER)]
    public int coin { get; set; }

    [Column(columnName = nameof(fightpoint), columnType = ColumnType.INTEGER)]
    public int fightpoint { get; set; }

    /// <summary>
    /// Text, unlike the limits of the other two stars, so it can't be compared as a number.
    /// </summary>
    [Column(columnName = nameof(star1), columnType = ColumnType.TEXT)]
    public string star1 { get; set; } = null!;

    /// <summary>The time limit of the second star, in seconds.</summary>
    [Column(columnName = nameof(star2), columnType = ColumnType.INTEGER)]
    public int star2 { get; set; }

    /// <summary>The health that the third star needs, in percent.</summary>
    [Column(columnName = nameof(star3), columnType = ColumnType.INTEGER)]
    public int star3 { get; set; }
}

/*
 * Describes a material, with quality, prefix and part stored as numbers. Each has an enum property
 * beside it that casts the number on read, so the integer columns remain the source of truth.
 */
namespace DataValue;

/// <summary>A gun part (ids up to 90) or an equipment material (91 to 100).</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_material)]
public class StMaterial
{
    /// <summary>
    /// Ids are fixed by other tables: StGun.material lists them, StUpgrade has a column for each of
    /// 91 to 100, and map drops read ids above 100 as cards.
    /// </summary>
    [Column(columnName = nameof(id), columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = nameof(name), columnType = ColumnType.TEXT)]
    public string name { get; set; } = null!;

    [Column(columnName = nameof(quality), columnType = ColumnType.INTEGER)]
    public int quality { get; set; }

    /// <summary>
    /// The cast does not check the range, so a number without a member passes through unnamed.
    /// Assignments are ignored; set quality instead.
    /// </summary>
    public Material_Quality_Enum materialQuality { get => (Material_Quality_Enum)quality; set { } }

    [Column(columnName = nameof(qualityType), columnType = ColumnType.TEXT)]
    public string qualityType { get; set; } = null!;

    [Column(columnName = nameof(prefix), columnType = ColumnType.INTEGER)]
    public int prefix { get; set; }

    public Material_Prefix_Enum materialPrefix { get => (Material_Prefix_Enum)prefix; set { } }

    [Column(columnName = nameof(part), columnType = ColumnType.INTEGER)]
    public int part { get; set; }

    public Material_Part_Enum materialPart { get => (Material_Part_Enum)part; set { } }

    [Column(columnName = nameof(partType), columnType = ColumnType.TEXT)]
    public string partType { get; set; } = null!;

    [Column(columnName = nameof(description), columnType = ColumnType.TEXT)]
    public string description { get; set; } = null!;
}

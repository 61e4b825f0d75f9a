namespace Tessik.Game.Data;

/// <summary>Marks a record's property as a column. A property without it is derived, and its setter does nothing.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute : Attribute, IKeyedProperty
{
    public string columnName { get; set; } = "";

    public ColumnType columnType { get; set; }

    public bool PrimaryKey { get; set; }

    string IKeyedProperty.Key => columnName;
}

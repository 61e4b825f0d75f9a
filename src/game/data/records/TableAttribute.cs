namespace Tessik.Game.Data;

/// <summary>Names the file and the table that a record class stands for.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute : Attribute
{
    public DataBaseName database { get; set; }

    public TableName tableName { get; set; }

    /// <summary>The id carries meaning, so inserts write it. Elsewhere the database gives a new row the next free id.</summary>
    public bool insertsId { get; set; }
}

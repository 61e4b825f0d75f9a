namespace Tessik.Game.Data;

/// <summary>One result row: boxed values by column name. A name that the row lacks reads as null.</summary>
public class DataRow : Dictionary<string, object?>
{
    public new object? this[string column]
    {
        get => TryGetValue(column, out var value) ? value : null;
        set => base[column] = value;
    }
}

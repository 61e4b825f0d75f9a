namespace Tessik.Game.Data;

/// <summary>
/// Marks a property that reads its value from a text column as a member of its enumeration, so that a row whose text
/// names no member is refused at the start, at its row and column, before anything reads it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ReadFromAttribute(string column) : Attribute
{
    public string Column => column;
}

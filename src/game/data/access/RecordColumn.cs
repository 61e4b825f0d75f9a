using System.Reflection;

namespace Tessik.Game.Data;

/// <summary>A column, and the property that holds its value.</summary>
internal sealed record RecordColumn(string Name, bool IsKey, PropertyInfo Property)
{
    public string QuotedValue(object record) => SqlText.Quote(Property.GetValue(record));
}

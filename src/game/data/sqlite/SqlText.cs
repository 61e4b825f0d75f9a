using System.Globalization;

namespace Tessik.Game.Data;

/// <summary>Writes values into SQL. Every value that reaches a statement goes through here.</summary>
public static class SqlText
{
    /// <summary>The value's text between single quotes, with the quotes inside it doubled.</summary>
    public static string Quote(object? value) => $"'{Plain(value).Replace("'", "''", StringComparison.Ordinal)}'";

    public static string Plain(object? value) =>
        value is float number ? number.ToString("G7", CultureInfo.InvariantCulture) : TreeMapper.TextOf(value);
}

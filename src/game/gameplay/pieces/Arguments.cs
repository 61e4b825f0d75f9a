using System.Globalization;

namespace Tessik.Game.Gameplay;

/// <summary>Reads the numbers in the fields of a placeholder's or marker's name.</summary>
public static class Arguments
{
    public static int Int(this IReadOnlyList<string> fields, int index) => int.Parse(fields[index], CultureInfo.InvariantCulture);

    public static float Float(this IReadOnlyList<string> fields, int index) =>
        float.Parse(fields[index], CultureInfo.InvariantCulture);
}

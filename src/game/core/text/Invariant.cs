using System.Globalization;

namespace Kestrane;

/// <summary>Conversions between values and text that do not depend on the player's locale.</summary>
internal static class Invariant
{
    public static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static bool TryParse<T>(string? text, out T value) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value);

    /// <summary>The value's text read as a <typeparamref name="T"/>; null for no value or a text that does not parse.</summary>
    public static T? Read<T>(object? value) where T : struct, IParsable<T> =>
        value != null && TryParse(Text(value), out T parsed) ? parsed : null;
}

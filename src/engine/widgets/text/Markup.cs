using System.Globalization;

namespace Tessik.Engine;

/// <summary>Reads the colour tags in a label's text: [RRGGBB] or [RRGGBBAA] starts a colour and [-] ends the latest.</summary>
internal static class Markup
{
    /// <summary>The characters to show, each with its tag's colour if it has one. Other brackets are plain text.</summary>
    public static void Parse(string text, List<PlacedCharacter> characters)
    {
        Stack<Color>? colors = null;
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '[' ? text.IndexOf(']', i) : -1;
            var tag = end > i ? text.AsSpan(i + 1, end - i - 1) : [];
            if (tag is "-")
                colors?.TryPop(out _);
            else if (ReadColor(tag) is { } color)
                (colors ??= []).Push(color);
            else
            {
                characters.Add(new PlacedCharacter(text[i], colors is { Count: > 0 } ? colors.Peek() : null));
                continue;
            }
            i = end;
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> tag)
    {
        if (tag.Length is not (6 or 8))
            return null;
        if (!uint.TryParse(tag, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return null;
        if (tag.Length == 6)
            rgba = (rgba << 8) | 0xFF;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (byte)(rgba >> shift) / 255f;
    }
}

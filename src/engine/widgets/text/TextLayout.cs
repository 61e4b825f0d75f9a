namespace Tessik.Engine;

/// <summary>Breaks a marked-up text into lines and places each character, using the font's own advances.</summary>
public sealed class TextLayout
{
    private const string NeverFirst = "，。、！？：；）”’》…%,.!?:;) ", NeverLast = "（“‘《(";

    public List<PlacedCharacter> Characters { get; } = [];
    public List<float> LineWidths { get; } = [];
    public float Width { get; private set; }

    /// <summary>Lays a text out afresh. With no finite width, lines break only where the text says.</summary>
    public void Arrange(string text, Font font, float size, float spacing, float maxWidth)
    {
        Characters.Clear();
        LineWidths.Clear();
        Width = 0;
        Markup.Parse(text, Characters);
        for (var start = 0; start < Characters.Count;)
        {
            var end = EndOfLine(start, font, size, spacing, maxWidth);
            PlaceLine(start, end, font, size, spacing);
            start = end;
        }
    }

    private int EndOfLine(int start, Font font, float size, float spacing, float maxWidth)
    {
        var lastBreak = start;
        var width = -spacing;
        for (var i = start; i < Characters.Count; i++)
        {
            var character = Characters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && MayBreak(Characters[i - 1].Character, character))
                lastBreak = i;
            width += font[character].Advance * size + spacing;
            if (width > maxWidth && i > start && character != ' ')
                return lastBreak > start ? lastBreak : i;
        }
        return Characters.Count;
    }

    private void PlaceLine(int start, int end, Font font, float size, float spacing)
    {
        float pen = 0, width = 0;
        for (var i = start; i < end; i++)
        {
            var character = Characters[i].Character;
            var advance = char.IsControl(character) ? 0 : font[character].Advance * size;
            Characters[i] = Characters[i] with { Line = LineWidths.Count, X = pen + advance / 2 };
            if (!char.IsWhiteSpace(character))
                width = pen + advance;
            pen += advance + spacing;
        }
        LineWidths.Add(width);
        Width = Math.Max(Width, width);
    }

    // Chinese breaks between any two characters; Latin words and numbers stay whole; punctuation keeps to its word.
    private static bool MayBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before)
            && (before == ' ' || !char.IsAscii(before) || !char.IsAscii(after));
}

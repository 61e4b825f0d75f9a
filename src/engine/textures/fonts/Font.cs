namespace Tessik.Engine;

/// <summary>A typeface: a TrueType file, plus hand-drawn glyphs for what it lacks. Glyphs are read as they are needed.</summary>
public sealed class Font : Asset
{
    public const string MainPath = "UI/Font";

    private static Font? main;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly IContentSource source = Assets.Reading.Source;
    private TrueTypeFile? typeface;

    /// <summary>Path of the TrueType file within the content folder.</summary>
    public string File = "";

    /// <summary>Glyphs by character that stand in for the file's.</summary>
    public Dictionary<string, Glyph> Fallback = [];

    public static Font Main => main ??= Assets.Require<Font>(MainPath);

    private TrueTypeFile Typeface => typeface ??= Whole(() => new TrueTypeFile(ReadFile()));

    /// <summary>May be asked from several threads at once, since drawings with words are painted side by side.</summary>
    public Glyph this[char character]
    {
        get
        {
            lock (glyphs)
            {
                if (!glyphs.TryGetValue(character, out var glyph))
                    glyphs[character] = glyph = Fallback.GetValueOrDefault(character.ToString()) ?? Whole(() => Typeface.Read(character));
                return glyph;
            }
        }
    }

    /// <summary>The characters of a text that would show as an empty box, each once.</summary>
    public string Missing(string text)
    {
        lock (glyphs)
            return string.Concat(text.Distinct().Where(c => !char.IsControl(c) && !Typeface.Has(c) && !Fallback.ContainsKey(c.ToString())));
    }

    /// <summary>The outline of one line of text, centred on the origin.</summary>
    internal List<Vector2[]> Outline(string text, float size)
    {
        List<Vector2[]> contours = [];
        var pen = -text.Sum(character => this[character].Advance) / 2;
        foreach (var character in text)
        {
            contours.AddRange(this[character].Outline(pen, size));
            pen += this[character].Advance;
        }
        return contours;
    }

    // A damaged file is read past its end or into nonsense, and is reported as the damaged content file that it is.
    private T Whole<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception damage) when (damage is ArgumentException or IndexOutOfRangeException or KeyNotFoundException
                                          or InvalidDataException or OverflowException)
        {
            throw new ContentException(Place, $"\"{File}\" is not a whole TrueType font");
        }
    }

    private byte[] ReadFile() => source.Read(File) ?? throw new ContentException(Place, $"there is no file \"{File}\"");

    [OnRuntimeReset]
    private static void Forget() => main = null;
}

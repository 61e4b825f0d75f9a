using System.Text;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tessik.Engine;

/// <summary>Turns YAML text into content nodes.</summary>
public static class YamlReader
{
    private const string LacksColon = ": a key lacks its \":\", or a text that runs over several lines needs quotes";
    private const string TabHint = ": YAML is indented with spaces, not tabs";

    /// <summary>
    /// What the parser's words most often mean in a hand-written file, and which line they blame. The words are the parser's
    /// own English, which may change with its version, so each row has a test.
    /// </summary>
    private static readonly (string Words, Blame Blame, string Hint)[] Hints =
    [
        ("expected '-' indicator", Blame.OutOfLine, "the items of one list start their \"- \" in one column"),
        ("did not find expected key", Blame.KeyOrOutOfLine, "the keys of one map start in one column"),
        ("multiline plain scalar, found invalid mapping", Blame.LineBefore, LacksColon),
        ("plain scalar value, found invalid mapping", Blame.Here,
            ": a key is indented deeper than the one above it, or a text holds \": \" and needs quotes"),
        ("did not find expected node content", Blame.Here, ": a value is missing, or a list or map in [ ] or { } is cut short"),
        ("did not find expected ',' or", Blame.Here, ": a list or map in [ ] or { } is not closed, or lacks a comma"),
        ("quoted scalar, found unexpected end of stream", Blame.Here, ": a text in quotes is not closed"),
        ("cannot start any token", Blame.Here, ": a text that starts with @ or ` needs quotes"),
        ("tab", Blame.Tab, TabHint),
    ];

    /// <summary>Where the fault lies, from the line at which the parser stopped.</summary>
    private enum Blame
    {
        Here,
        LineBefore,
        OutOfLine,
        KeyOrOutOfLine,

        /// <summary>The first line indented with a tab, which the parser may name only by the map that holds it.</summary>
        Tab,
    }

    /// <summary>The parser's words that the hints rely on, for the tests that keep them in step with it.</summary>
    public static IEnumerable<string> HintedWords => Hints.Select(row => row.Words);

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>A file's text. Bytes that are not UTF-8, as from an editor set to another encoding, are a fault at their line.</summary>
    public static string Decode(string file, byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException error)
        {
            var at = Math.Clamp(error.Index, 0, bytes.Length);
            throw new ContentException(new(file, bytes.AsSpan(0, at).Count((byte)'\n') + 1),
                "this line is not UTF-8; save the file as UTF-8");
        }
    }

    public static ContentNode Parse(string file, byte[] bytes) => Parse(file, Decode(file, bytes));

    public static ContentNode Parse(string file, string text)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(parser, file) : new MapNode(new(file, 1), []);
        }
        catch (YamlException error)
        {
            var (line, hint) = Explain(error, text.Split('\n'));
            throw new ContentException(new(file, line), $"{error.Message.TrimEnd('.')}{hint}");
        }
        catch (InvalidOperationException)
        {
            // The parser gives up without a place on a flow that is never closed.
            throw new ContentException(new(file, UnclosedFlow(text) ?? (int)(parser.Current?.Start.Line ?? 1)),
                "a list or map in [ ] or { } is not closed, or lacks a comma");
        }
    }

    /// <summary>
    /// Every file is written whole, ending with a line break. One that stops within a line is a copy or a download cut
    /// short, though what is left of it may still parse.
    /// </summary>
    public static string? CutShort(string file, string text) =>
        text.Length == 0 || text[^1] == '\n' ? null
        : $"{new SourcePlace(file, text.Count(letter => letter == '\n') + 1)}: the file stops in the middle of a line, as if cut short; " +
            "put it back whole";

    /// <summary>The line at fault, and what the parser's words mean there.</summary>
    private static (int Line, string Hint) Explain(YamlException error, string[] lines)
    {
        var here = (int)error.Start.Line - 1;
        // A tab in the indentation misleads the parser in more ways than it has words for, and it may stop a line later.
        var tab = Array.FindIndex(lines, line => line[..^line.TrimStart().Length].Contains('\t'));
        if (tab >= 0 && tab <= here + 1)
            return (tab + 1, TabHint);
        var (words, blame, hint) = Hints.FirstOrDefault(row => error.Message.Contains(row.Words, StringComparison.Ordinal));
        if (words == null || here >= lines.Length)
            return (here + 1, "");
        if (blame == Blame.KeyOrOutOfLine && !lines[here].Contains(':'))
            return (here + 1, LacksColon);
        return blame switch
        {
            Blame.Here => (here + 1, hint),
            Blame.LineBefore => (Math.Max(Written(lines, here, -1), 0) + 1, hint),
            Blame.Tab => ((tab >= 0 ? tab : here) + 1, hint),
            _ => OutOfLine(lines, here, hint),
        };
    }

    /// <summary>
    /// The parser stops at the line after one that is out of line. When that line and the next agree, the one before is at
    /// fault. The hint gives where this line and the one before it start.
    /// </summary>
    private static (int Line, string Hint) OutOfLine(string[] lines, int here, string hint)
    {
        var (before, after) = (Written(lines, here, -1), Written(lines, here, 1));
        var odd = before >= 0 && after < lines.Length && Start(lines[after]) == Start(lines[here])
            && Start(lines[before]) != Start(lines[here]) ? before : here;
        var columns = before >= 0
            ? $": line {here + 1} starts in column {Start(lines[here])}, line {before + 1} in column {Start(lines[before])}"
            : "";
        return (odd + 1, $"{columns}: {hint}");
    }

    /// <summary>
    /// The line that opens a [ ] or { } still open when a line comes that is indented no deeper than it, which a flow
    /// that runs over several lines never does.
    /// </summary>
    private static int? UnclosedFlow(string text)
    {
        var (depth, opened, indent) = (0, 0, 0);
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (line.Trim() is "" or ['#', ..])
                continue;
            if (depth > 0 && Start(line) <= indent)
                return opened;
            if (depth == 0)
                (opened, indent) = (index + 1, Start(line));
            depth = Math.Max(depth + Nesting(line), 0);
        }
        return depth > 0 ? opened : null;
    }

    /// <summary>Brackets opened less those closed, outside quotes and comments.</summary>
    private static int Nesting(string line)
    {
        var (change, quote) = (0, '\0');
        foreach (var (index, letter) in line.Index())
        {
            if (quote != '\0')
                quote = letter == quote ? '\0' : quote;
            else if (letter is '"' or '\'')
                quote = letter;
            else if (letter == '#' && (index == 0 || line[index - 1] == ' '))
                break;
            else
                change += letter switch { '[' or '{' => 1, ']' or '}' => -1, _ => 0 };
        }
        return change;
    }

    /// <summary>The nearest line in that direction that is neither blank nor a comment.</summary>
    private static int Written(string[] lines, int from, int step)
    {
        var line = from + step;
        while (line >= 0 && line < lines.Length && lines[line].Trim() is "" or ['#', ..])
            line += step;
        return line;
    }

    private static int Start(string line) => line.Length - line.TrimStart().Length + 1;


    private static ContentNode Read(Parser parser, string file)
    {
        var place = new SourcePlace(file, (int)parser.Current!.Start.Line);
        if (parser.TryConsume<Scalar>(out var scalar))
            return new ScalarNode(place, scalar.Value, scalar.Style != ScalarStyle.Plain);
        if (parser.TryConsume<SequenceStart>(out _))
        {
            var items = new List<ContentNode>();
            while (!parser.TryConsume<SequenceEnd>(out _))
                items.Add(Read(parser, file));
            return new ListNode(place, items);
        }
        if (!parser.TryConsume<MappingStart>(out _))
            throw new ContentException(place, "aliases are not supported; see \"define\" and \"let\"");

        var entries = new List<MapEntry>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file);
            if (entries.Exists(entry => entry.Key == key.Text))
                throw key.Fault($"\"{key.Text}\" is given twice");
            entries.Add(new MapEntry(key.Text, key.Place, Read(parser, file)));
        }
        return new MapNode(place, entries);
    }
}

using System.Globalization;

namespace Tessik.Engine;

/// <summary>
/// What a parameter of a part takes, as its <c>takes</c> declares it: <c>0..16</c>, <c>whole 1..40</c>, <c>place -50..600</c>,
/// <c>one of Horizontal Vertical</c> (<c>''</c> for the empty text), <c>text</c>, <c>list</c>, <c>map</c> or <c>true or false</c>
/// (which takes 0 and 1 too, as a formula gives them). See docs/content.md.
/// </summary>
internal sealed class ArgumentForm
{
    private enum Kind { Number, Whole, Place, Word, Text, List, Map, Flag }

    private readonly Kind kind;
    private readonly double low, high;
    private readonly string[] words = [];

    private ArgumentForm(Kind kind, double low = 0, double high = 0, string[]? words = null) =>
        (this.kind, this.low, this.high, this.words) = (kind, low, high, words ?? []);

    /// <summary>What the form reads as, for the fault that refuses a value.</summary>
    public string Description => kind switch
    {
        Kind.Number => $"a number from {Show(low)} to {Show(high)}",
        Kind.Whole => $"a whole number from {Show(low)} to {Show(high)}",
        Kind.Place => $"a place whose numbers are from {Show(low)} to {Show(high)}",
        Kind.Word => $"one of {string.Join(", ", words.Select(word => word.Length == 0 ? "''" : word))}",
        Kind.Text => "a single value",
        Kind.List => "a list",
        Kind.Map => "keys and values",
        _ => "true or false",
    };

    /// <summary>The form that a declaration writes, or a fault at its line.</summary>
    public static ArgumentForm Read(ContentNode written)
    {
        var text = written is ScalarNode { IsNull: false } ? written.Text.Trim() : "";
        return text switch
        {
            "text" => new(Kind.Text),
            "list" => new(Kind.List),
            "map" => new(Kind.Map),
            "true or false" => new(Kind.Flag),
            _ when text.StartsWith("one of ", StringComparison.Ordinal) && text.Split(' ').Length > 2 =>
                new(Kind.Word, words: [.. text[7..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Word)]),
            _ when text.StartsWith("whole ", StringComparison.Ordinal) => Range(Kind.Whole, text[6..], written),
            _ when text.StartsWith("place ", StringComparison.Ordinal) => Range(Kind.Place, text[6..], written),
            _ => Range(Kind.Number, text, written),
        };
    }

    /// <summary>The form that an undeclared parameter takes, from its default, or null where that says nothing.</summary>
    public static ArgumentForm? Implied(ContentNode fallback) => fallback switch
    {
        ScalarNode { Text: "true" or "false" } => new(Kind.Flag),
        ListNode => new(Kind.List),
        MapNode => new(Kind.Map),
        _ => null,
    };

    /// <summary>Whether the value, once known, is one that the form takes.</summary>
    public bool Takes(ContentNode value) => kind switch
    {
        Kind.Number => value is ScalarNode && Within(value.Text),
        Kind.Whole => value is ScalarNode && Within(value.Text) && Math.Abs(Parse(value.Text) % 1) < 1e-9,
        Kind.Place => value is ListNode { Items.Count: 2 or 3 } place
            && place.Items.All(item => item is ScalarNode && Within(item.Text)),
        Kind.Word => value is ScalarNode && words.Contains(value.Text),
        Kind.Text => value is ScalarNode,
        Kind.List => value is ListNode,
        Kind.Map => value is MapNode,
        _ => value is ScalarNode { Text: "true" or "false" or "0" or "1" },
    };

    /// <summary>A word of <c>one of</c>, where <c>''</c> stands for the empty text.</summary>
    private static string Word(string written) => written == "''" ? "" : written;

    private static ArgumentForm Range(Kind kind, string text, ContentNode written)
    {
        var ends = text.Split("..");
        return ends is [var from, var to] && Parse(from) is var low && Parse(to) is var high && low <= high
            ? new(kind, low, high)
            : throw written.Fault($"\"{text}\" is no form of argument; write a range such as 0..16 or whole 1..40, " +
                "place -10..600, one of A B, text, list, map, or true or false");
    }

    /// <summary>NaN where the text is no number, so that no range holds it.</summary>
    private static double Parse(string text) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;

    private bool Within(string text) => Parse(text) is var number && number >= low && number <= high;

    private static string Show(double number) => number.ToString(CultureInfo.InvariantCulture);
}

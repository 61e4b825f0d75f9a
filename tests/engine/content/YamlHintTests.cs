namespace Tessik.Tests.Content;

/// <summary>
/// The hints rest on the parser's own words, which may change with its version: each of them is met here, so that such a
/// change fails a test rather than leaving a slip without its hint or at the wrong line.
/// </summary>
public class YamlHintTests
{
    /// <summary>A slip in the format, the line it is on, and the start of the hint for it.</summary>
    public static TheoryData<string, int, string> Slips => new()
    {
        { "list:\n  - {a: 1}\n   - {b: 2}\n  - {c: 3}\n", 3, "line 3 starts in column 4, line 2 in column 3: the items of one list" },
        { "a:\n  b: 1\n c: 2\n", 3, "line 3 starts in column 2, line 2 in column 3: the keys of one map" },
        { "a: 1\nb 2\nc: 3\n", 2, "a key lacks its \":\"" },
        { "a: 1\nenemies\n  - {x: 1}\n", 2, "a key lacks its \":\"" },
        { "a:\n  b: 1\n   c: 2\n", 3, "a key is indented deeper" },
        { "a: [1, ,]\n", 1, "a value is missing" },
        { "a: {b: 1, c: 2] \n", 1, "a list or map in [ ] or { } is not closed" },
        { "a: {b: 1\nc: 2\n", 1, "a list or map in [ ] or { } is not closed" },
        { "x: 1\ny: \"text\n", 2, "a text in quotes is not closed" },
        { "a: 1\nb: @c\n", 2, "a text that starts with @" },
        { "a: 1\nlist:\n  - x: 1\n\t- y: 2\n", 4, "YAML is indented with spaces" },
        { "a: 1\nb:\n  c: 1\n\td: 2\n", 4, "YAML is indented with spaces" },
        { "a: 1\nmap:\n  x: 1\n\ty: 2\nlist:\n  - 1\n", 4, "YAML is indented with spaces" },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void ASlipInTheFormatIsNamedAtItsLineWithAHint(string text, int line, string hint)
    {
        var fault = Assert.Single(FaultsOf(text));
        Assert.StartsWith($"a.yaml:{line}: ", fault);
        Assert.Contains($": {hint}", fault);
    }

    [Fact]
    public void EveryHintIsMetByASlip()
    {
        var said = Slips.SelectMany(slip => FaultsOf(slip.Data.Item1)).ToList();
        Assert.All(YamlReader.HintedWords, words => Assert.Contains(said, fault => fault.Contains(words, StringComparison.Ordinal)));
    }

    [Fact]
    public void BytesThatAreNotUtf8AreNamedAtTheirLine()
    {
        byte[] bytes = [.. "a: 1\nb: 2\nname: Chap"u8, 0xe9, .. "ter\n"u8];
        var fault = Assert.Single(Assert.Throws<ContentException>(() => YamlReader.Parse("a.yaml", bytes)).Faults);
        Assert.Equal("a.yaml:3: this line is not UTF-8; save the file as UTF-8", fault);
    }

    private static IReadOnlyList<string> FaultsOf(string text) =>
        Assert.Throws<ContentException>(() => YamlReader.Parse("a.yaml", text)).Faults;
}

using CommonUtilities;
using Kestrane;
using Uri = Kestrane.Uri;

namespace Tessik.Tests.Framework;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("http://me:secret@host:8080/a/b?q=1", "me|secret|host|8080|/a/b|q=1")]
    [InlineData("https://host", "||host|443|/|")]
    [InlineData("ws://host:0081?q", "||host|81|/|q")]
    [InlineData("http://good.test?x=a@evil.test/p", "||good.test|80|/|x=a@evil.test/p")]
    public void Addresses_split_into_their_components(string text, string expected)
    {
        var uri = new Uri(text);
        Assert.Equal(expected, string.Join('|', uri.User, uri.Password, uri.Host, uri.Port, uri.Path, uri.Query));
        Assert.Equal(uri.ToString(), new Uri(uri.ToString()).ToString());
    }

    [Fact]
    public void A_password_never_reaches_the_log()
    {
        new Uri("http://me:secret@host/").Print();
        Assert.All(["http:/me:secret@host", "://me:secret@host", "http://me:se/cret@host", "http://host:port/"],
            text => Assert.False(new Uri().Parse(text)));

        Assert.Contains("Component Original:http://me:***@host/", Logged(LogLevel.Info));
        Assert.DoesNotContain(TakeErrors().Concat(Logged(LogLevel.Info)), line => line.Contains("cret"));
    }

    [Fact]
    public void Queries_are_escaped_and_read_back()
    {
        var query = QueryString.StringifySorted(new Dictionary<string, object> { ["k"] = "a b&c!~中", ["B"] = 1.5 });
        Assert.Equal("B=1.5&k=a+b%26c%21~%e4%b8%ad", query);
        Assert.Equal("""{"B":"1.5","k":"a b&c!~中","c":""}""", Json.Stringify(QueryString.Parse($"x?{query}&&c&d=1=2")));
    }

    [Theory]
    [InlineData("a.b[1]", "20")]
    [InlineData("a.b.1", "20")]
    [InlineData("a.b[5]", "null")]
    [InlineData("a.b.5", "[10,20]")]
    [InlineData("a..list[0].c", "1.5")]
    [InlineData("a.missing.b", "null")]
    public void Dotted_paths_walk_a_tree(string path, string expected) =>
        Assert.Equal(expected, Json.Stringify(Dot.Find(path, Json.Parse("""{"a": {"b": [10, 20], "list": [{"c": 1.5}]}}"""))));

    [Fact]
    public void Trees_merge_table_by_table_and_typed_reads_fall_back()
    {
        var tree = Dot.DeepCopy(Json.Parse("""{"x": "42", "t": {"y": 4.2}}"""), Json.Parse("""{"t": {"z": true}}"""));
        Assert.Equal((42, -1, 4.2f), (Dot.Integer("x", tree, -1), Dot.Integer("t.y", tree, -1), Dot.Single("t.y", tree, 0)));
        Assert.True(Dot.Bool("t.z", tree, false));
        Assert.Null(Dot.Find("t[x]", tree));
        Assert.Equal(["invalid index: x"], TakeErrors());
    }

    [Fact]
    public void Durations_print_in_each_form()
    {
        const int span = 86_400 + 3600 + 60 + 1;
        Assert.Equal(
            ["1:01:01", "25H 01M 01S", "25h 01m", "1d 1h 1m", "1 01:01:01", "1 01:01", "25:01:01"],
            [
                Utils.ts2HMS(span), Utils.ts2HSMWithUnit(span, " ", true), Utils.ts2HM(span), Utils.ts2DHM(span),
                Utils.FormatDowncount(span, true), Utils.FormatDowncount(span, false), Utils.FormatDowncountByHour(span),
            ]);
    }

    [Fact]
    public void The_word_filter_ends_even_on_a_word_of_stars()
    {
        ProfanityFilter.Init("bad\r\n**\nno way");
        Assert.Equal("*** *** fine", ProfanityFilter.Filter("BAD bad fine"));
        Assert.Equal((false, true), (ProfanityFilter.IsOk("xNOWAYx"), ProfanityFilter.IsOk("fine")));
    }

    [Fact]
    public void The_log_formats_its_arguments_and_keeps_the_last_255_lines()
    {
        Assert.Equal("null [1,2] 1.5", KDebug.Format("{0} {1} {2:F2}", null, new List<int> { 1, 2 }, 1.5));
        Assert.Throws<FormatException>(() => KDebug.Log("{1}", 0));
        for (var i = 1; i <= 300; i++)
            KDebug.LogWarning($"{{{i}}}");

        Dictionary<string, object> report = [];
        KDebug.Dump(report);
        var lines = Assert.IsType<List<object?>>(report["log"]);
        Assert.Equal(255, lines.Count);
        Assert.EndsWith(" W:{46}", (string)lines[0]!);
    }
}

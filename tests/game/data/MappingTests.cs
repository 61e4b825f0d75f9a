/*
 * Checks the mappers between loose data and typed objects: table rows to arrays, JSON trees to
 * objects and back, and typed reads from a key-value map. Each test builds its own input. The
 * expected values pin the edge cases, such as halves, letter case, nulls and missing keys.
 */
namespace Tessik.Tests.Data;

public class MappingTests
{
    [Fact]
    public void Cells_are_converted_to_their_propertys_type()
    {
        DataRow[] rows =
        [
            new() { ["music"] = 1.0, ["sound"] = " false ", ["coin"] = 2.5, ["diamond"] = "12", ["resolution"] = 720 },
            new() { ["music"] = "TRUE", ["coin"] = 3.5, ["Diamond"] = 9, ["resolution"] = null },
        ];

        // Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Keys match by case:
        // "Diamond" fills nothing, and diamond keeps its default.
        Assert.Equivalent(
            new PlayerInfo[]
            {
                new() { music = true, coin = 2, diamond = 12, resolution = "720" },
                new() { music = true, coin = 4 },
            },
            ValueTool.PraseLocalToClass<PlayerInfo[]>(rows));
    }

    /// <summary>
    /// Enum.Parse would accept "4" and "Boss, Clear", so the getter has to be stricter than a plain
    /// parse.
    /// </summary>
    [Theory]
    [InlineData("boss")]
    [InlineData("4")]
    [InlineData("Boss, Clear")]
    public void Only_an_exact_member_name_is_a_map_type(string type) =>
        Assert.Throws<ArgumentException>(() => new StMap { type = type }.gameType);

    [Fact]
    public void A_json_tree_fills_an_object_by_property_names_and_comes_back()
    {
        const string Text = """{"Mode":"Boss","Scores":[1,2],"Next":{"Scores":[]}}""";

        var sample = (MappedSample)ValueParse.ParseJsonToClass(typeof(MappedSample), Json.Parse(Text))!;
        var tree = (Dictionary<string, object?>)ValueParse.ParseClassToJson(sample)!;

        Assert.Equal(Game_Type_Enum.Boss, tree["Mode"]);
        Assert.Equal(new List<object?> { 1, 2 }, tree["Scores"]);
        // The empty array does not survive the round trip: it comes back as null.
        Assert.Null(((Dictionary<string, object?>)tree["Next"]!)["Scores"]);
    }

    [Fact]
    public void Getters_tell_a_missing_key_from_a_value()
    {
        var map = MyTools.CreateHash("a", "1", "b", 2.5);

        Assert.Equal((true, 1), (ValueParse.GetIntValue(map, "a", out var number), number));
        Assert.Equal((false, ""), (ValueParse.GetStringValue(map, "c", out var text), text));
        Assert.Throws<KeyNotFoundException>(() => ValueParse.GetIntValue(map, "c"));
        Assert.Equal("api?a=1&b=2.5", ValueParse.UrlParse("api", map));
    }
}

using Kestrane;

namespace Tessik.Tests.Framework;

public sealed class SerializationTests : EngineTest
{
    [Fact]
    public void An_object_graph_is_written_without_its_defaults_and_read_back()
    {
        Serialization.RegisterDefault(new Unit());
        Serialization.RegisterCallbacks(typeof(Version), value => value.ToString(), tree => Version.Parse((string)tree));
        var unit = new Unit { max_hp = 9, day = DayOfWeek.Friday, id = 7, secret = 1, made = new(1, 2) };
        unit.escorts = [new Unit { alive = true }];

        var text = Json.Stringify(Serialization.Serialize(unit));
        Assert.Equal(
            """{"maxhp":9,"day":5,"key":"7","made":"1.2","escorts":[{"alive":true,"made":null,"escorts":null}]}""", text);

        Assert.True(Serialization.Deserialize(Json.Parse(text), out Unit? copy));
        Assert.Equal(text, Json.Stringify(Serialization.Serialize(copy)));
    }

    [Fact]
    public void Reading_is_lenient_about_forms_and_reports_what_does_not_convert()
    {
        Assert.True(Serialization.Deserialize(Json.Parse("""{"day": "MONDAY", "alive": 1, "maxhp": "null"}"""), out Unit? unit));
        Assert.Equal((DayOfWeek.Monday, true, 5), (unit.day, unit.alive, unit.max_hp));
        Assert.True(Serialization.Deserialize(Json.Parse("[1, null, 2]"), out int[]? row));
        Assert.Equal([1, 2], row);
        Assert.True(
            Serialization.Deserialize(Json.Parse("""{"items": [1, 2, 3, 4, 5, 6], "ranks": [2, 3]}"""), out int[,]? grid));
        Assert.Equal(4, grid[1, 0]);

        Assert.False(Serialization.Deserialize(Json.Parse("""{"maxhp": "many"}"""), out unit));
        Assert.StartsWith("Failed to deserialize: ", Assert.Single(Logged(LogLevel.Info)));
    }

    [Kestrane.Serializable]
    public sealed class Unit
    {
        public int max_hp = 5;
        public DayOfWeek day;
        public bool alive;
        [Kestrane.Serializable("key")] public uint id;
        [NoSerialize] public int secret;
        public Version? made;
        public List<Unit>? escorts;
    }
}

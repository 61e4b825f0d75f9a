using Tessik.Tools;

namespace Tessik.Tests.Pilot;

/// <summary>The check names a gap with no fall zone at the piece that the hero falls from, and a start over nothing.</summary>
public class FloorRuleTests : LevelTest
{
    private const string Scene = "scene_map_03";

    [Theory]
    [InlineData("[2, 0]", "at: [13, 0], w: 40", "", 5, "between x 10.")]
    [InlineData("[2, 0]", "at: [13, 0], w: 40", "  - {use: level/Pit, at: [10, 0], w: 3}", -1, "")]
    [InlineData("[2, 0]", "at: [10, 0], w: 20", "", 6, "between x 30.")]             // short of the map's end
    [InlineData("[11.5, 0]", "at: [13, 0], w: 40", "", 2, "no ground under the start (11.5, 0.0)")]
    public void AFallWithNoEndIsNamedAtItsLine(string start, string second, string more, int line, string fault)
    {
        AddFile($"scenes/{Scene}.yaml", $$"""
            use: level/Level
            start: {{start}}
            right: 45
            pieces:
              - {use: level/Ground, at: [-20, 0], w: 30}
              - {use: level/Ground, {{second}}}
            {{more}}
              - {use: level/Terminal, at: [28, 0]}
            """);
        OpenMap(3);
        var report = new ContentReport();
        FloorRules.CheckOpenMap(report, Scene);

        if (line < 0)
            Assert.Empty(report.Faults);
        else
            Assert.StartsWith($"scenes/{Scene}.yaml:{line}: ", Assert.Single(report.Faults, text => text.Contains(fault)));
    }
}

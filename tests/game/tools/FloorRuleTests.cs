using Tessik.Tools;

namespace Tessik.Tests.Pilot;

/// <summary>
/// The check names a gap with no fall zone at the piece that the hero falls from, a start over nothing, and a way to the
/// end that the hero cannot take at the piece that closes it.
/// </summary>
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
        AssertFault(line, fault);
    }

    [Theory]
    [InlineData(45, "[10, 0], w: 40}\n  - {use: level/Block, at: [15, 6], w: 1, h: 6}", 7,
        "this piece is 6 high, more than the hero's double jump (4.3), and closes the way on at x 15;")]
    [InlineData(45, "[10, 0], w: 40}\n  - {use: level/Block, at: [15, 4.2], w: 1, h: 4.2}", -1, "")]
    [InlineData(45, "[10, 0], w: 40}\n  - {use: level/Block, at: [15, 4.7], w: 1, h: 4.7}", 7, "this piece is 4.7 high")]
    [InlineData(45, "[10, 5], w: 40, h: 20}", 6, "this piece is 5 high")]               // a ledge, the only way on
    [InlineData(45, "[10, 5], w: 40, h: 20}\n  - {use: level/Platform, at: [6, 2.5], w: 3}", -1, "")]
    [InlineData(45, "[20, 0], w: 30}\n  - {use: level/Pit, at: [10, 0], w: 10}", 5,
        "the hero cannot get on past x 10: the next ground, at x 20, is 10 on, more than his double jump carries (8.")]
    [InlineData(45, "[17, 0], w: 30}\n  - {use: level/Pit, at: [10, 0], w: 7}", -1, "")]
    [InlineData(45, "[22, 0], w: 30}\n  - {use: level/Pit, at: [10, 0], w: 12}\n  - {use: level/Lift, at: [16, 0], length: 9}",
        -1, "")]
    [InlineData(45, "[10, 2030000], w: 40}", 6, "the map runs from x -20 to 45 and from y")]
    public void AWayClosedBeforeTheEndIsNamedAtThePieceThatClosesIt(int right, string ground, int line, string fault)
    {
        AddFile($"scenes/{Scene}.yaml", $$"""
            use: level/Level
            start: [2, 0]
            right: {{right}}
            pieces:
              - {use: level/Ground, at: [-20, 0], w: 30}
              - {use: level/Ground, at: {{ground}}
              - {use: level/Terminal, at: [38, 0]}
            """);
        AssertFault(line, fault);
    }

    /// <summary>Opens the map and judges its floor: no fault for a line below 0, or else the one fault at that line.</summary>
    private void AssertFault(int line, string fault)
    {
        OpenMap(3);
        var report = new ContentReport();
        FloorRules.CheckOpenMap(report, Scene);

        if (line < 0)
            Assert.Empty(report.Faults);
        else
            Assert.StartsWith($"scenes/{Scene}.yaml:{line}: ", Assert.Single(report.Faults, text => text.Contains(fault)));
    }
}

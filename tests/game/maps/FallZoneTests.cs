/*
 * Loads the maps one after another and looks for gaps without a fall zone and for revival points
 * that would trap the hero. Faults does the search for the level that is open at the time, with a
 * FloorPlan for the ground and the DeadTrigger components for the zones. A second test builds
 * small levels with one known fault each, to prove that the search finds it.
 */
using Tessik.Tools;

namespace Tessik.Tests.Maps;

public class FallZoneTests : LevelTest
{
    private static readonly string[] LateWalls = ["LeftBoundPos", "LeftBossAirWall", "RightBossAirWall", "ZoneGate"];

    [Fact]
    public void EveryGapHasAFallZoneAndEveryRevivalIsOnSafeGround()
    {
        var faults = new List<string>();
        MapLaunch.Open(1);
        // A ride has no ground but its endless road.
        foreach (var map in LocalDataService.GetAllStMaps().Where(map => map.gameType != Game_Type_Enum.ForceMoving))
        {
            Scenes.LoadNow(MapLaunch.SceneOf(map.id));
            Run(0.2f);
            // Faults is lazy, and AddRange runs it here while this map is still loaded. Collecting
            // the texts lets one run name the faults of all the maps.
            faults.AddRange(Faults().Select(fault => $"map {map.id}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("{use: level/Pit, at: [10, 0], w: 2}", "no fall zone")]
    [InlineData(
        "{use: level/Pit, at: [10, 0], w: 6, revive: [2, 0]}, {use: level/SinkingBrick, at: [12, 0]}", "no lasting ground")]
    [InlineData(
        "{use: level/Pit, at: [10, 0], w: 6, revive: [-6, .1]}, {use: level/Bound, at: [9, 0], wall: -3}", "beyond a wall")]
    public void AFaultyGapIsFound(string gap, string fault)
    {
        // The first ground ends at -20 + 30 = 10 and the second starts at 16. A pit 2 wide
        // therefore leaves part of the gap open, and one 6 wide fills it.
        OpenLevel($$"""{use: level/Ground, at: [-20, 0], w: 30}, {{gap}}, {use: level/Ground, at: [16, 0], w: 90}""");
        Assert.Contains(fault, Assert.Single(Faults()));
    }

    private static IEnumerable<string> Faults()
    {
        var plan = new FloorPlan(Hero);
        // Only the first leak is reported, so a map gives at most one fault of this kind.
        if (plan.FindLeaks() is [var leak, ..])
            yield return $"no fall zone at {leak:0.0}";
        var walls = Level.sceneManager.Owner.Descendants().Where(item => LateWalls.Contains(item.Name)).ToList();
        foreach (var zone in Scenes.FindComponents<DeadTrigger>())
        {
            var (revival, gap) = (zone.rebornPos.Position, zone.Require<Collider>().Bounds);
            // The span runs from the revival point to one unit short of the gap's far edge. With a
            // revival at 2 and a gap from 10 to 16 it is 2 to 15, and a wall between those would
            // cut the hero off.
            var (from, to) = (MathF.Min(revival.X, gap.Min.X + 1), MathF.Max(revival.X, gap.Max.X - 1));
            if (!plan.IsFirm(revival.XY()))
                yield return $"no lasting ground to stand on at the revival point {revival.XY():0.0}";
            if (walls.Exists(wall => wall.Position.X > from && wall.Position.X < to))
                yield return $"the revival point {revival.XY():0.0} is beyond a wall from its gap";
        }
    }
}

using System.Text.RegularExpressions;

namespace Tessik.Game.Gameplay;

/// <summary>
/// What the built course of a map must hold for every fight on it to be met and won: zones that have enemies to open
/// them, spawners whose zone exists, and nothing placed where the hero never goes, past the map's end or beyond its right
/// wall.
/// </summary>
public static partial class MapCourseRules
{
    /// <summary>Past the end by more than this is past it: the end's own trigger reaches about this far.</summary>
    private const float EndReach = 1;

    public static void Check(ContentReport report, string scene)
    {
        var file = $"scenes/{scene}.yaml";
        var map = LevelManager.Instance.sceneManager;
        var zones = Scenes.FindComponents<ForceBattleTrigger>();
        var spawners = Spawners().ToList();
        foreach (var zone in zones.Where(zone => !spawners.Any(spawner => spawner.Zone == zone.index && spawner.Markers.Any())))
            report.Fault(PlaceIn(zone.Owner, file), $"zone {zone.index} has no enemies, so its gate would never open and the map " +
                "could not be won; give it enemies, or place no zone here");
        foreach (var (spawner, zone, _) in spawners.Where(spawner => spawner.Zone >= 0 && !zones.Exists(z => z.index == spawner.Zone)))
            report.Fault(PlaceIn(spawner, file), $"these enemies lock zone {zone}, but the map has " +
                $"{(zones.Count == 0 ? "no zones" : $"zones {string.Join(", ", zones.Select(z => z.index).Order())}")}; " +
                "name one of those, or leave the zone out");
        CheckUnmet(report, file, map, zones, spawners);
    }

    /// <summary>Zones and enemies that the hero would never meet, with the reason.</summary>
    private static void CheckUnmet(ContentReport report, string file, MapManager map, List<ForceBattleTrigger> zones,
        List<(SceneObject Owner, int Zone, IEnumerable<SceneObject> Markers)> spawners)
    {
        // A shaft's end is its top storey, where enemies come down from above it.
        if (LevelManager.Instance.IsVertical)
            return;
        var ends = Scenes.FindComponents<TerminalTrigger>().Select(terminal => terminal.Owner).OrderBy(end => end.Position.X).ToList();
        var end = ends.Count > 0 ? ends[^1].Position.X : float.MaxValue;
        foreach (var early in ends.SkipLast(1))
            report.Fault(PlaceIn(early, file), $"the map ends at x {end:0.#} (line {PlaceIn(ends[^1], file).Line}), and this " +
                $"second end at x {early.Position.X:0.#} would win it before the rest is played; keep one end");
        var markers = map.Owner.Descendants().Where(item => EnemyMarkerName().IsMatch(item.Name));
        var placed = zones.Select(zone => zone.Owner).Concat(markers).Distinct().ToList();
        var (reported, unmet) = (new HashSet<SourcePlace>(), new HashSet<SceneObject>());
        foreach (var item in placed)
        {
            var place = PlaceIn(item, file);
            var why = item.Position.X > map.rightAirWall.Position.X
                ? $"it stands beyond the map's right wall at x {map.rightAirWall.Position.X:0.#}, where the hero never goes; " +
                    "move it inside, or move the wall (the level's `right`)"
                : item.Position.X > end + EndReach
                    ? $"it stands past the map's end at x {end:0.#}, which wins the map before the hero gets here; move it " +
                        "before the end, or the end after it"
                    : null;
            // The enemies of a zone that is named already are named with it.
            if (why != null && !IsWithin(item, unmet) && reported.Add(place))
            {
                report.Fault(place, why);
                unmet.Add(item);
            }
        }
    }

    private static bool IsWithin(SceneObject item, HashSet<SceneObject> groups)
    {
        for (var at = item.Parent; at != null; at = at.Parent)
        {
            if (groups.Contains(at))
                return true;
        }
        return false;
    }

    /// <summary>Every spawner of the map, with the zone that its enemies lock (or -1) and its markers.</summary>
    private static IEnumerable<(SceneObject Owner, int Zone, IEnumerable<SceneObject> Markers)> Spawners()
    {
        foreach (var spawner in Scenes.FindComponents<SceneObjectScriptableBase>(includeInactive: true))
        {
            var zone = spawner switch
            {
                EnemySpawnTrigger wave => wave.index,
                PowerfulEnemySpawnTrigger escort => escort.index,
                EnemyLoopSpawnTrigger relay => relay.index,
                _ => (int?)null,
            };
            if (zone is { } index && spawner.Owner.Parent is { } group)
                yield return (group, index, group.Descendants().Where(item => EnemyMarkerName().IsMatch(item.Name)));
        }
    }

    /// <summary>The line of the scene's file that placed the object, or one of its parents.</summary>
    public static SourcePlace PlaceIn(SceneObject item, string file)
    {
        for (var at = item; at != null; at = at.Parent)
        {
            if (at.Written.File == file)
                return at.Written;
        }
        return new SourcePlace(file, 1);
    }

    [GeneratedRegex(@"^(Powerful)?Enemy\d+(_|$)")]
    private static partial Regex EnemyMarkerName();
}

using System.Text.RegularExpressions;

namespace Tessik.Game.Gameplay;

/// <summary>
/// What the built course of a map must hold for every fight on it to be met and won: zones that have enemies to open them,
/// spawners whose zone exists, one end, and nothing placed where the hero never goes, past that end or beyond the right wall.
/// </summary>
public static partial class MapCourseRules
{
    /// <summary>Past the end by more than this is past it: the end's own trigger reaches about this far.</summary>
    private const float EndReach = 1;

    public static void Check(ContentReport report, string scene)
    {
        var file = $"scenes/{scene}.yaml";
        var zones = Scenes.FindComponents<ForceBattleTrigger>();
        var spawners = Spawners().ToList();
        CheckZones(report, file, zones, spawners);
        // A shaft's end is its top storey, where enemies come down from above it.
        if (!LevelManager.Instance.IsVertical)
            CheckUnmet(report, file, LevelManager.Instance.sceneManager, zones);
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

    /// <summary>A zone opens when its last enemy dies, so it needs one; and the enemies of a zone need it to be there.</summary>
    private static void CheckZones(ContentReport report, string file, List<ForceBattleTrigger> zones, List<Spawner> spawners)
    {
        foreach (var zone in zones.Where(zone => !spawners.Exists(spawner => spawner.Zone == zone.index && spawner.Markers.Any())))
            report.Fault(PlaceIn(zone.Owner, file), $"zone {zone.index} has no enemies, so its gate would never open and the " +
                "map could not be won; give it enemies, or place no zone here");
        var numbers = zones.Select(zone => zone.index).Order().ToList();
        foreach (var spawner in spawners.Where(spawner => spawner.Zone >= 0 && !numbers.Contains(spawner.Zone)))
            report.Fault(PlaceIn(spawner.Group, file), $"these enemies lock zone {spawner.Zone}, but the map has " +
                $"{(numbers.Count == 0 ? "no zones" : $"zones {string.Join(", ", numbers)}")}; name one of those, or no zone");
    }

    /// <summary>A second end, and zones and enemies that the hero would never meet.</summary>
    private static void CheckUnmet(ContentReport report, string file, MapManager map, List<ForceBattleTrigger> zones)
    {
        var ends = Scenes.FindComponents<TerminalTrigger>().Select(terminal => terminal.Owner).OrderBy(end => end.Position.X)
            .ToList();
        var end = ends.Count > 0 ? ends[^1].Position.X : float.MaxValue;
        foreach (var early in ends.SkipLast(1))
            report.Fault(PlaceIn(early, file), $"the map ends at x {end:0.#} (line {PlaceIn(ends[^1], file).Line}), and this " +
                $"second end at x {early.Position.X:0.#} would win it before the rest is played; keep one end");
        var markers = map.Owner.Descendants().Where(item => EnemyMarkerName().IsMatch(item.Name));
        var (reported, unmet) = (new HashSet<SourcePlace>(), new HashSet<SceneObject>());
        foreach (var item in zones.Select(zone => zone.Owner).Concat(markers).Distinct())
        {
            var wall = map.rightAirWall.Position.X;
            var why = item.Position.X > wall
                ? $"it stands beyond the map's right wall at x {wall:0.#}, where the hero never goes; move it inside, or " +
                    "move the wall (the level's `right`)"
                : item.Position.X > end + EndReach
                    ? $"it stands past the map's end at x {end:0.#}, which wins the map before the hero gets here; move it " +
                        "before the end, or the end after it"
                    : null;
            // The enemies of a zone that is named already are named with it.
            if (why != null && !IsWithin(item, unmet) && reported.Add(PlaceIn(item, file)))
            {
                report.Fault(PlaceIn(item, file), why);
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

    /// <summary>Every spawner of the map: the group of markers that it spawns, and the zone that they lock, or -1.</summary>
    private static IEnumerable<Spawner> Spawners()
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
                yield return new Spawner(group, index, group.Descendants().Where(item => EnemyMarkerName().IsMatch(item.Name)));
        }
    }

    private sealed record Spawner(SceneObject Group, int Zone, IEnumerable<SceneObject> Markers);

    [GeneratedRegex(@"^(Powerful)?Enemy\d+(_|$)")]
    private static partial Regex EnemyMarkerName();
}

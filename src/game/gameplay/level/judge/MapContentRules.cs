using System.Globalization;

namespace Tessik.Game.Gameplay;

/// <summary>
/// What a map's file and its row must hold before the map is built: a row, one end that the row wants, the talk lines that
/// it names, enemy kinds that exist, and a row that a fight can be had on.
/// </summary>
public static class MapContentRules
{
    private static readonly string[] Markers = ["level/Enemy", "level/Entry", "level/RopeEntry"];

    public static void Check(ContentReport report, string scene)
    {
        var file = new SourcePlace($"scenes/{scene}.yaml", 1);
        var source = Assets.Library.Source;
        if (WholeScenes.MapIdOf(scene) is not { } id || LocalDataService.GetStMapById(id) is not { } row)
        {
            report.Fault(file, "st_map has no row for it; add one with the map's number as its id (docs/maps.md)");
            return;
        }
        report.Guard(file, () => WholeScenes.RequireEnd(source, scene));
        report.Guard(file, () => MapEnds.Require(source, scene));
        foreach (var fault in MapRowRules.FaultsOf(row))
            report.Fault(fault);
        var uses = UsesOf(scene).ToList();
        CheckOneEnd(report, uses);
        CheckKinds(report, uses);
        var talks = LocalDataDAO.GetAllObjects<StTalking>().Select(line => line.id).ToHashSet();
        foreach (var (_, talk) in uses.Where(use => use.Use == "level/Talk"))
            CheckTalk(report, talk, talks);
    }

    /// <summary>The parts that a scene file uses, as written, with their lines.</summary>
    public static IEnumerable<(string Use, MapNode Node)> UsesOf(string scene) =>
        Assets.Library.Source.Parse($"scenes/{scene}.yaml") is { } root
            ? root.Maps().Where(map => map["use"] is ScalarNode).Select(map => (map["use"]!.Text, map))
            : [];

    /// <summary>A key's value as written in a use, or under its <c>with</c>.</summary>
    public static ContentNode? Argument(MapNode use, string key) => use[key] ?? (use["with"] as MapNode)?[key];

    /// <summary>
    /// A second end would win the map there, with whatever lies beyond it unplayed. Terminals are told apart by where they
    /// stand, once the map is built; other ends by the order they are written in.
    /// </summary>
    private static void CheckOneEnd(ContentReport report, List<(string Use, MapNode Node)> uses)
    {
        var ends = uses.Where(use => WholeScenes.IsEnd(use.Use)).ToList();
        if (ends.TrueForAll(end => end.Use is "level/Terminal" or "level/Extraction"))
            return;
        foreach (var (use, end) in ends.SkipLast(1))
            report.Fault(end.Place, $"the map ends at line {ends[^1].Node.Place.Line} already, and this {use} would end it a " +
                "second time; keep one end");
    }

    private static void CheckKinds(ContentReport report, List<(string Use, MapNode Node)> uses)
    {
        var (bodies, classes) = (EnemyKinds.Bodies(), EnemyKinds.Classes);
        foreach (var (_, marker) in uses.Where(use => Markers.Contains(use.Use)))
        {
            var written = Argument(marker, "kind");
            if (EnemyKinds.FaultOf(written, bodies, LevelManager.LiveEnemyKinds, classes) is { } fault)
                report.Fault(written?.Place ?? marker.Place, fault);
        }
    }

    private static void CheckTalk(ContentReport report, MapNode talk, HashSet<int> talks)
    {
        if (!int.TryParse(talk["first"]?.Text, CultureInfo.InvariantCulture, out var first))
            return;
        var last = int.TryParse(talk["last"]?.Text, CultureInfo.InvariantCulture, out var given) ? given : first;
        var missing = Enumerable.Range(first, Math.Max(last - first + 1, 0)).Where(id => !talks.Contains(id)).ToList();
        if (last < first || missing.Count > 0)
            report.Fault(talk.Place, last < first ? $"the talk's last line {last} comes before its first {first}"
                : $"st_talking has no line {string.Join(", ", missing)}; write them there or name others");
    }
}

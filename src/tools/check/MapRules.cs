using System.Globalization;

namespace Tessik.Tools;

/// <summary>What ties a row of the map table to its scene, its pictures, its talk lines and its end.</summary>
public static class MapRules
{
    private const string ScenePrefix = WholeScenes.MapPrefix;

    public static void Check(ContentReport report)
    {
        var maps = new TableCheck<StMap>(report, row => row.id);
        var scenes = Assets.Library.List("scenes").Where(name => name.StartsWith(ScenePrefix, StringComparison.Ordinal)).ToList();
        maps.Each(row => scenes.Contains(MapLaunch.SceneOf(row.id)) ? null
            : $"there is no scenes/{MapLaunch.SceneOf(row.id)}.yaml for it; write one (docs/maps.md)");
        maps.Each(row => PicturesOf(row).Where(name => Atlas.Main.Find(name) == null).ToList() is [_, ..] missing
            ? $"there is no sprite {string.Join(" or ", missing)}; add the map's line to parts/posters/Missions.yaml" : null);
        var talks = new TableCheck<StTalking>(report, row => row.id);
        foreach (var scene in scenes)
            CheckScene(report, scene, maps, talks);
    }

    /// <summary>The map screen's poster, and the result's captions over a win and over a defeat.</summary>
    private static string[] PicturesOf(StMap map) => [MapItem.Picture(map), $"Chapter{map.id}", $"chapter{map.id}"];

    /// <summary>What would spoil that one map, for a pilot about to play it.</summary>
    public static void CheckMap(ContentReport report, int map)
    {
        var maps = new TableCheck<StMap>(report, row => row.id);
        var scene = MapLaunch.SceneOf(map);
        if (!maps.Has(map) || Assets.Library.Source.Read($"scenes/{scene}.yaml") == null)
            report.Fault(new SourcePlace("data/design/st_map", 1), $"map {map} needs its row there and scenes/{scene}.yaml");
        else
        {
            CheckScene(report, scene, maps, new TableCheck<StTalking>(report, row => row.id));
            // The whole check has this from the start's refusal.
            report.Guard(new SourcePlace($"scenes/{scene}.yaml", 1), () => MapEnds.Require(Assets.Library.Source, scene));
        }
    }

    private static void CheckScene(ContentReport report, string scene, TableCheck<StMap> maps, TableCheck<StTalking> talks)
    {
        var file = new SourcePlace($"scenes/{scene}.yaml", 1);
        if (MapLaunch.MapOf(scene) is not { } map || !maps.Has(map))
            report.Fault(file, "st_map has no row for it; add one with the map's number as its id (docs/maps.md)");
        report.Guard(file, () => WholeScenes.RequireEnd(Assets.Library.Source, scene));
        foreach (var (_, talk) in SceneUses.Of(scene).Where(use => use.Use == "level/Talk"))
            CheckTalk(report, talk, talks);
    }

    private static void CheckTalk(ContentReport report, MapNode talk, TableCheck<StTalking> talks)
    {
        if (!int.TryParse(talk["first"]?.Text, CultureInfo.InvariantCulture, out var first))
            return;
        var last = int.TryParse(talk["last"]?.Text, CultureInfo.InvariantCulture, out var given) ? given : first;
        var missing = Enumerable.Range(first, Math.Max(last - first + 1, 0)).Where(id => !talks.Has(id)).ToList();
        if (last < first || missing.Count > 0)
            report.Fault(talk.Place, last < first ? $"the talk's last line {last} comes before its first {first}"
                : $"st_talking has no line {string.Join(", ", missing)}; write them there or name others");
    }
}

namespace Tessik.Tools;

/// <summary>
/// What ties the map table to the scenes and the pictures, and the rules of each map's file, which the game judges as it
/// loads the map.
/// </summary>
public static class MapRules
{
    private const string ScenePrefix = WholeScenes.MapPrefix;

    public static void Check(ContentReport report)
    {
        var maps = new TableCheck<StMap>(report, row => row.id);
        var scenes = Assets.Library.List("scenes").Where(name => name.StartsWith(ScenePrefix, StringComparison.Ordinal)).ToList();
        maps.Each(row => scenes.Contains(MapLaunch.SceneOf(row.id)) ? null
            : $"there is no scenes/{MapLaunch.SceneOf(row.id)}.yaml for it; write one (docs/maps.md)");
        CheckPictures(report, maps);
        foreach (var scene in scenes)
            report.Guard(new SourcePlace($"scenes/{scene}.yaml", 1), () => MapContentRules.Check(report, scene));
    }

    /// <summary>Every rule that concerns one map's scene: its row's pictures, its file and its built course.</summary>
    public static void CheckScene(ContentReport report, string scene)
    {
        if (MapLaunch.MapOf(scene) is { } map)
            CheckPictures(report, new TableCheck<StMap>(report, row => row.id), map);
        report.Guard(new SourcePlace($"scenes/{scene}.yaml", 1), () => MapContentRules.Check(report, scene));
        OpenMapRules.Check(report, [scene]);
    }

    private static void CheckPictures(ContentReport report, TableCheck<StMap> maps, int? only = null) =>
        maps.Each(row => only is { } map && row.id != map ? null
            : PicturesOf(row).Where(name => Atlas.Main.Find(name) == null).ToList() is [_, ..] missing
                ? $"there is no sprite {string.Join(" or ", missing)}; add the map's line to parts/posters/Missions.yaml" : null);

    /// <summary>The map screen's poster, and the result's captions over a win and over a defeat.</summary>
    private static string[] PicturesOf(StMap map) => [MapItem.Picture(map), $"Chapter{map.id}", $"chapter{map.id}"];
}

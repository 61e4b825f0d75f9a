namespace Tessik.Tools;

/// <summary>
/// The rules of a map's built course, which the game judges as each map begins: every map is opened as the game opens it,
/// and judged after its first tick.
/// </summary>
public static class OpenMapRules
{
    /// <summary>Every map that has a row and a scene.</summary>
    public static void Check(ContentReport report) => Check(report,
        LocalDataService.GetAllStMaps().Select(map => MapLaunch.SceneOf(map.id)).Where(Scenes.Knows));

    public static void Check(ContentReport report, IEnumerable<string> scenes)
    {
        var maps = scenes.ToList();
        if (maps.Count == 0)
            return;
        MapLaunch.Open(LocalDataService.GetAllStMaps()[0].id);
        foreach (var scene in maps)
        {
            report.Guard(new SourcePlace($"scenes/{scene}.yaml", 1), () =>
            {
                Scenes.LoadNow(scene);
                Runtime.Tick();
                MapJudge.CheckOpenMap(report, scene);
            });
        }
    }
}

using System.Globalization;

namespace Tessik.Tools;

/// <summary>
/// A talk line belongs to one map three ways: by its map number, by its id, 100 × map + line, and by the talk pieces of
/// the map's scene that name it. The game picks a map's lines by the first, so a line whose number disagrees with the
/// others plays on another map, or never.
/// </summary>
public static class TalkRules
{
    private const int LinesPerMap = 100;

    public static void Check(ContentReport report)
    {
        var named = NamedByScenes();
        new TableCheck<StTalking>(report, row => row.id)
            .Each(row => row.mapId != row.id / LinesPerMap
                ? $"its map is {row.mapId}, but its id makes it line {row.id % LinesPerMap} of map {row.id / LinesPerMap}; " +
                    $"the id is {LinesPerMap} × map + line"
                : null)
            .Each(row => named.TryGetValue(row.id, out var by) && by.Map != row.mapId
                ? $"the talk at {by.Place} names it on map {by.Map}, but it is a line of map {row.mapId}"
                : null);
    }

    /// <summary>The lines that each map's talk pieces name, with the map and the piece's line.</summary>
    private static Dictionary<int, (int Map, SourcePlace Place)> NamedByScenes()
    {
        var named = new Dictionary<int, (int, SourcePlace)>();
        foreach (var scene in Assets.Library.List("scenes"))
        {
            if (MapLaunch.MapOf(scene) is not { } map)
                continue;
            foreach (var (_, talk) in SceneUses.Of(scene).Where(use => use.Use == "level/Talk"))
            {
                if (!int.TryParse(talk["first"]?.Text, CultureInfo.InvariantCulture, out var first))
                    continue;
                var last = int.TryParse(talk["last"]?.Text, CultureInfo.InvariantCulture, out var given) ? given : first;
                for (var id = first; id <= Math.Min(last, first + LinesPerMap); id++)
                    named.TryAdd(id, (map, talk.Place));
            }
        }
        return named;
    }
}

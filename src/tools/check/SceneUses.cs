namespace Tessik.Tools;

/// <summary>
/// The parts that a scene file uses, as written, with their lines. Markers and pieces are checked here rather than in the
/// built scene, whose objects no longer know the line of the map that placed them.
/// </summary>
internal static class SceneUses
{
    public static IEnumerable<(string Use, MapNode Node)> Of(string scene) =>
        Assets.Library.Source.Parse($"scenes/{scene}.yaml") is { } root ? Walk(root) : [];

    /// <summary>A key's value as written here, or under <c>with</c>.</summary>
    public static ContentNode? Argument(MapNode use, string key) => use[key] ?? (use["with"] as MapNode)?[key];

    private static IEnumerable<(string, MapNode)> Walk(ContentNode node)
    {
        foreach (var map in node.Maps())
        {
            if (map["use"] is ScalarNode use)
                yield return (use.Text, map);
        }
    }
}

using System.Globalization;

namespace Tessik.Game.Resources;

/// <summary>
/// Refuses to start with a scene that lacks what holds it together. A scene cut short at the end of a line still parses, and
/// would show a menu with no screens, or a map that cannot be won.
/// </summary>
public static class WholeScenes
{
    public const string MapPrefix = "scene_map_";

    /// <summary>The parts that end a map: one of these, or an arena.</summary>
    public static readonly string[] Ends = ["level/Extraction", "level/Terminal", "level/Ride"];

    /// <summary>The component that runs each screen, which the scene's own file names.</summary>
    private static readonly (string Scene, string Keeper, string Job)[] Keepers =
    [
        ("scene_logo", "Main", "nothing would run beyond the logo"),
        ("scene_logo", "Logo", "the logo would never give way to the menu"),
        (Loading.Scene, "Loading", "no map would ever load"),
        ("scene_ui", "UIManager", "the menu would open no screen"),
    ];

    /// <summary>Part of <see cref="WholeContent.Require"/>, once every file is known to be whole to its last line.</summary>
    /// <exception cref="ContentException">Names each scene at its last line, where a cut would lie.</exception>
    public static void Require(IContentSource source)
    {
        var maps = source.List("scenes").Select(path => Path.GetFileNameWithoutExtension(path))
            .Where(scene => scene.StartsWith(MapPrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        var mapFaults = maps.Select(scene => EndFault(source, scene) ?? MapEnds.Fault(source, scene)).OfType<string>();
        Refuse([.. ScreenFaults(source), .. mapFaults]);
    }

    /// <summary>The map's part of <see cref="Require"/>, for a pilot about to play one map.</summary>
    public static void RequireEnd(IContentSource source, string scene) => Refuse([.. new[] { EndFault(source, scene) }.OfType<string>()]);

    /// <summary>Whether a part that a map uses ends it.</summary>
    public static bool IsEnd(string use) => Ends.Contains(use) || use.StartsWith("arenas/", StringComparison.Ordinal);

    private static string? EndFault(IContentSource source, string scene) =>
        Parse(source, scene) is not { } root || Uses(root).Any(IsEnd) ? null
            : $"{LastLine(source, scene)}: the map has no end ({string.Join(", ", Ends)} or an arena), so it could not be won; " +
                "the file may be cut short, or see docs/maps.md";

    /// <summary>The map that a map scene's name numbers, as the table's id.</summary>
    public static int? MapIdOf(string scene) =>
        int.TryParse(scene.AsSpan(MapPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    private static void Refuse(List<string> faults)
    {
        if (faults.Count > 0)
            throw new ContentException(faults);
    }

    private static IEnumerable<string> ScreenFaults(IContentSource source) => Keepers.Select(keeper =>
        Parse(source, keeper.Scene) is not { } root || Keys(root).Contains(keeper.Keeper) ? null
            : $"{LastLine(source, keeper.Scene)}: the scene has no {keeper.Keeper}, so {keeper.Job}; " +
                "the file may be cut short, so put it back whole").OfType<string>();

    private static ContentNode? Parse(IContentSource source, string scene) => source.Parse($"scenes/{scene}.yaml");

    private static SourcePlace LastLine(IContentSource source, string scene)
    {
        var path = $"scenes/{scene}.yaml";
        var text = source.Read(path) ?? [];
        var breaks = text.Count(letter => letter == (byte)'\n');
        return new SourcePlace(path, text is [.., (byte)'\n'] ? Math.Max(1, breaks) : breaks + 1);
    }

    private static IEnumerable<string> Keys(ContentNode node) => node.Maps().SelectMany(map => map.Entries.Select(entry => entry.Key));

    private static IEnumerable<string> Uses(ContentNode node) =>
        node.Maps().Select(map => map["use"]).OfType<ScalarNode>().Select(use => use.Text);
}

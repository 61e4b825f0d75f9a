namespace Tessik.Game.Gameplay;

/// <summary>
/// The one judge of a map. The game asks it as it loads a map, and refuses one that breaks a rule as damaged; the check and
/// the pilot ask it of every map they open, so that what they pass the game plays. The rules of the file and the row are
/// judged before the map is built; those of the course, which is made of parts, once the built map has its hero.
/// </summary>
public static class MapJudge
{
    /// <summary>The map that the loading screen has judged by its file, whose course is judged when it begins.</summary>
    private static string? expected;

    /// <summary>The faults that refused the last map, for the tools; empty when it was played.</summary>
    public static IReadOnlyList<string> Refused { get; private set; } = [];

    /// <summary>The faults of a map's file, its parts and its row, each with its place.</summary>
    public static IReadOnlyList<string> OfFile(string scene)
    {
        var report = new ContentReport();
        var file = new SourcePlace($"scenes/{scene}.yaml", 1);
        if (!Scenes.Knows(scene))
            report.Fault(file, "there is no such map");
        else
        {
            report.CheckLibrary(Assets.Library, name => name == scene);
            report.Guard(file, () => MapContentRules.Check(report, scene));
        }
        return report.Faults;
    }

    /// <summary>The faults of the course of the map that is open, once its hero has been placed.</summary>
    public static IReadOnlyList<string> OfOpenMap(string scene)
    {
        var report = new ContentReport();
        CheckOpenMap(report, scene);
        return report.Faults;
    }

    /// <summary>As <see cref="OfOpenMap"/>, into a report that may hold the faults of other maps.</summary>
    public static void CheckOpenMap(ContentReport report, string scene)
    {
        var file = new SourcePlace($"scenes/{scene}.yaml", 1);
        // A ride has no ground but its endless road, and no zones.
        if (LevelManager.Instance.gameType == Game_Type_Enum.ForceMoving)
            return;
        report.Guard(file, () => FloorRules.CheckOpenMap(report, scene));
        report.Guard(file, () => MapCourseRules.Check(report, scene));
    }

    /// <summary>Judges a map by its file before it is loaded, and has its course judged when it begins.</summary>
    /// <exception cref="ContentException">Names each fault at its place.</exception>
    public static void RequireFile(string scene)
    {
        expected = null;
        Refused = [];
        if (OfFile(scene) is [_, ..] faults)
            throw Refuse(faults);
        expected = scene;
    }

    /// <summary>
    /// Called by the level once everything in it has started and before its first picture: the faults of its course, if
    /// it was judged by its file on the way in. A map with any is to be left, as one that cannot be built.
    /// </summary>
    public static IReadOnlyList<string> JudgeBegun(string scene)
    {
        if (expected != scene)
            return [];
        expected = null;
        var faults = OfOpenMap(scene);
        if (faults.Count > 0)
            Refused = faults;
        return faults;
    }

    private static ContentException Refuse(IReadOnlyList<string> faults)
    {
        Refused = faults;
        return new ContentException(faults);
    }

    [OnRuntimeReset]
    private static void Forget() => (expected, Refused) = (null, []);
}

using System.CommandLine;

namespace Tessik.Tools;

/// <summary>Loads all content without a window and lists every fault.</summary>
public static class CheckVerb
{
    /// <summary>Rules that span files, or files and code. They run after every file has been checked by itself.</summary>
    private static readonly Action<ContentReport>[] Rules =
    [
        TableRules.Check,
        MapRules.Check,
        TalkRules.Check,
        EnemyRules.Check,
        SoundNames.Check,
        ScreenKeys.Check,
        ScreenTexts.Check,
        // Last: it opens the maps, and plays a little of each.
        OpenMapRules.Check,
    ];

    public static Command Create()
    {
        var only = new Argument<string[]>("only") { Description = "Check just the files whose path holds one of these texts." };
        var command = new Command("check", "Load all content and list every fault.") { only };
        command.SetAction(result => Run(result.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string[] only)
    {
        using var save = new ScratchFolder();
        using var tables = new ScratchFolder();
        Runtime.Start(GameRun.Options(save.Path) with { FirstScene = null });
        RequireFiles(only);
        var report = new ContentReport();
        if (FreshTables.Use(tables.Path) is { } refused)
            return Report([refused]);
        HashSet<string> unreadable = [];
        report.Guard(new SourcePlace(nameof(TableValues), 1), () => unreadable = TableValues.Check(report));
        report.Guard(new SourcePlace("content", 1), () => PastUnreadable(report, unreadable, "content", WholeContent.Require));
        report.CheckLibrary(Assets.Library, path => only.Length == 0 || only.Any(path.Contains));
        foreach (var rule in only.Length == 0 ? Rules : [])
        {
            var name = rule.Method.DeclaringType!.Name;
            report.Guard(new SourcePlace(name, 1), () => PastUnreadable(report, unreadable, name, () => rule(report)));
        }
        // One scene is checked by every rule that concerns it, as the whole check does.
        foreach (var scene in only.Length == 0 ? [] : MapScenesOf(only))
            MapRules.CheckScene(report, scene);
        return Report(report.Faults);
    }

    private static int Report(IReadOnlyList<string> faults)
    {
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine($"{faults.Count} content faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs a check that may stop at a value of the tables that the game cannot read. Such a value is named at its row
    /// already: the game's refusal of it says no more, and a rule that stops at it says so in one line.
    /// </summary>
    private static void PastUnreadable(ContentReport report, HashSet<string> unreadable, string name, Action check)
    {
        try
        {
            check();
        }
        catch (ContentException error) when (unreadable.Count > 0 && error.Faults.All(unreadable.Contains))
        {
        }
        catch (Exception error) when (unreadable.Count > 0 && error is not ContentException)
        {
            report.Fault(new SourcePlace(name, 1),
                $"stopped at a value of the tables that it cannot read, named above: {error.GetBaseException().Message}");
        }
    }

    private static IEnumerable<string> MapScenesOf(string[] only) => Assets.Library.List("scenes")
        .Where(scene => MapLaunch.MapOf(scene) != null && only.Any(scene.Contains));

    // A text that no file's path holds would check nothing and report no fault.
    private static void RequireFiles(string[] only)
    {
        var paths = Assets.Library.List("resources").Concat(Assets.Library.List("scenes")).ToList();
        if (only.FirstOrDefault(text => !paths.Any(path => path.Contains(text, StringComparison.Ordinal))) is { } unmatched)
            throw new ToolRefusal($"check {unmatched}: no content file's path holds it; give a part of one, such as scene_map_01");
    }
}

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
        Runtime.Start(GameRun.Options(save.Path) with { FirstScene = null });
        RequireFiles(only);
        var report = new ContentReport();
        report.Guard(new SourcePlace("content", 1), WholeContent.Require);
        report.CheckLibrary(Assets.Library, path => only.Length == 0 || only.Any(path.Contains));
        foreach (var rule in only.Length == 0 ? Rules : [])
            report.Guard(new SourcePlace(rule.Method.DeclaringType!.Name, 1), () => rule(report));
        // One scene is checked by every rule that concerns it, as the whole check does.
        foreach (var scene in only.Length == 0 ? [] : MapScenesOf(only))
            MapRules.CheckScene(report, scene);
        foreach (var fault in report.Faults)
            Console.WriteLine(fault);
        Console.WriteLine($"{report.Faults.Count} content faults");
        return report.Faults.Count == 0 ? 0 : 1;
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

/*
 * Runs the monkey over the chosen maps in a scratch save and turns the logged errors into the exit
 * code. Run listens to the log before it starts the game, so errors at the start count too, and so
 * do dead ends, which Monkey logs as errors.
 */
using System.CommandLine;
using System.Globalization;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Sets the monkey on a fresh game, and fails if an error is logged or a dead end is met.</summary>
public static class MonkeyVerb
{
    private static readonly Option<int[]> Maps = new("--map")
    {
        Description = "The maps to visit, in order; all of them if none is named.",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string?> Culture = new("--culture") { Description = "Run under this culture, such as de-DE." };
    private static readonly Option<bool> Trace = new("--trace") { Description = "Print the pranks and the pilot's doings." };

    public static Command Create()
    {
        var command = new Command("monkey", "Try to break the game with random input.") { Maps, Seed, Culture, Trace };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        // Set before the game starts, so that its loading runs under this culture too.
        if (line.GetValue(Culture) is { } culture)
            CultureInfo.CurrentCulture = new CultureInfo(culture);
        var errors = 0;
        ConsoleLog.Attach();
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;

        using var save = new ScratchFolder();
        var options = GameRun.Options(save.Path) with { Seed = line.GetValue(Seed) };
        // The first start has no scene and only serves UnlockAll; the second, on the same save
        // folder, opens the game for play.
        Runtime.Start(options with { FirstScene = null });
        MapLaunch.UnlockAll();
        Runtime.Start(options);
        // One monkey serves all maps, so its random sequence runs on from map to map, and a map's
        // input depends on those visited before it.
        var monkey = new Monkey(options.Seed) { Trace = line.GetValue(Trace) ? Console.Error.WriteLine : null };
        var maps = line.GetValue(Maps) is { Length: > 0 } named ? named : [.. Enumerable.Range(1, MapLaunch.LastMap)];
        foreach (var map in maps)
        {
            // After a dead end the game is started anew, so that the next map does not begin in
            // the stuck state.
            if (!monkey.Visit(map))
                Runtime.Start(options);
        }
        // Whole minutes of game time, rounded down: 119 seconds of ticks give 1.
        Console.WriteLine(JsonLine.Of(
            new { Minutes = monkey.Ticks / Clock.TicksPerSecond / 60, Errors = errors, monkey.Pranks }));
        return errors == 0 ? 0 : 1;
    }
}

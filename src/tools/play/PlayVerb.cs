/*
 * Runs maps without a window and writes one result line for each to standard output. The action
 * builds one of two lazy sequences, single maps or whole campaigns, and drawing it into a list is
 * what plays them, so a line appears as soon as its map ends. Both ways meet in PlayOpenMap, which
 * plays whatever map scene is active and leaves opening it to its caller. The exit code is settled
 * last, from all the results.
 */
using System.CommandLine;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Lets the pilot play without a window, as fast as it can, and prints one line for each map.</summary>
public static class PlayVerb
{
    private static readonly Option<int[]> Maps =
        new("--map") { Description = "The maps to play, each by itself.", AllowMultipleArgumentsPerToken = true };
    private static readonly Option<bool> Campaign = new("--campaign") { Description = "Play every map in turn, by the menus." };
    private static readonly Option<int[]> Seeds =
        new("--seed") { DefaultValueFactory = _ => [1], AllowMultipleArgumentsPerToken = true };
    private static readonly Option<int?> Hero = new("--hero") { Description = "The hero, 1 to 6." };
    private static readonly Option<string?> Data =
        new("--data") { Description = "A save folder to play on, with the gear that it holds." };
    private static readonly Option<int?> Gear =
        new("--gear") { Description = "Use the gear of this map instead; 1 is the first save's." };
    /// <summary>
    /// Compared with the deaths so far: 2 accepts the revive after the first and second death and
    /// closes the popup at the third, while 0 gives up at the first.
    /// </summary>
    private static readonly Option<int> Revives = new("--revives") { DefaultValueFactory = _ => 2 };
    /// <summary>
    /// With nobody to answer the popup, an idle play also ends when the game offers a revive.
    /// </summary>
    private static readonly Option<bool> Idle = new("--idle") { Description = "Press nothing." };
    private static readonly Option<bool> Human = new("--human")
    {
        Description = "Hold the pilot to a person's limits. It sees only what the camera shows and has seen, and recalls "
            + "what has left the screen as it last was: no timers, rails or lists that the picture does not show. Until it "
            + "has seen the way out it heads right, or up a shaft. It answers anything new 0.25 s after it first appears, its "
            + "keys land up to 0.06 s late, and it plans no further ahead than 0.8 s for shots and 2.8 s for its own "
            + "moves, over ground that has been on screen. It takes the free revive, and killed_by names what ended each "
            + "life: \"enemy N\" for a kind, \"boss\", a turret or hazard by name, or \"fall\".",
    };
    /// <summary>
    /// The trace goes to standard error, so standard output keeps to the result lines.
    /// </summary>
    private static readonly Option<bool> Trace =
        new("--trace")
        {
            Description = "Print where the hero is and what the pilot wants. A human pilot also says what it notices and "
                + "where it aims, with the moment that each target was first seen and what the camera shows; "
                + "scripts/check-trace reads that.",
        };

    public static Command Create()
    {
        var command =
            new Command("play", "Let the pilot play.") { Maps, Campaign, Seeds, Hero, Data, Gear, Revives, Human, Idle, Trace };
        command.SetAction(line =>
        {
            ConsoleLog.Attach();
            ToolRefusal.AtLeast("--revives", line.GetValue(Revives), 0);
            var seeds = line.GetRequiredValue(Seeds);
            // A campaign takes precedence, and --map is then ignored. Otherwise maps 3 and 5 with
            // seeds 1 and 2 are played as 3/1, 3/2, 5/1, 5/2.
            var plays = line.GetValue(Campaign)
                ? seeds.SelectMany(seed => PlayCampaign(line, seed))
                : from map in line.GetValue(Maps) ?? [] from seed in seeds select PlayMap(line, map, seed);
            var results = plays.Select(Report).ToList();
            // TrueForAll holds for an empty list, so the count is tested too: a call that names no
            // map and no campaign exits with 1.
            return results.Count > 0 && results.TrueForAll(result => result.IsClean) ? 0 : 1;
        });
        return command;
    }

    private static MapResult Report(MapResult result)
    {
        Console.WriteLine(result);
        return result;
    }

    private static MapResult PlayMap(ParseResult line, int map, int seed)
    {
        var save = line.GetValue(Data);
        using var scratch = save == null ? new ScratchFolder() : null;
        ToolRefusal.CheckStart(GameRun.Options(save ?? scratch!.Path) with { Seed = seed });
        ToolRefusal.Map(map);
        var hero = line.GetValue(Hero) is { } chosen ? ToolRefusal.Hero(chosen) : (int?)null;
        // --gear counts only on a scratch save, as a named one keeps what it holds. Without it the
        // gear follows the map: map 10 gives gun quality (10 - 1) / 8 = 1, gun level 1 + 1 * 3 / 2
        // = 2 and equipment level 5.
        if (save == null)
            MapLaunch.GiveGearFor(line.GetValue(Gear) is { } gear ? ToolRefusal.Map(gear, "--gear") : map);
        try
        {
            MapJudge.RequireFile(MapLaunch.SceneOf(map));
            MapLaunch.Open(map, hero);
        }
        catch (ContentException fault)
        {
            // Refused content becomes a result instead of ending the run, so the remaining maps
            // and seeds are still played.
            return MapFaults.Refuse(map, fault.Faults)!;
        }
        return PlayOpenMap(line, seed);
    }

    /// <summary>
    /// Being an iterator, it keeps the save folder and the campaign open between results and
    /// disposes both when the enumeration ends.
    /// </summary>
    private static IEnumerable<MapResult> PlayCampaign(ParseResult line, int seed)
    {
        var save = line.GetValue(Data);
        using var scratch = save == null ? new ScratchFolder() : null;
        var options = GameRun.Options(save ?? scratch!.Path) with { Seed = seed };
        ToolRefusal.CheckStart(options);
        // No new save can afford another hero, so the save is given one before the game starts.
        if (line.GetValue(Hero) is { } hero)
            MapLaunch.GiveHero(ToolRefusal.Hero(hero));
        // Built before the start because its constructor subscribes to the log: errors logged
        // while the game starts then count towards the first map.
        using var campaign = new CampaignPlay(() => PlayOpenMap(line, seed));
        Runtime.Start(options);
        foreach (var result in campaign.Play())
            yield return result;
    }

    private static MapResult PlayOpenMap(ParseResult line, int seed)
    {
        var map = MapLaunch.MapOf(Scenes.ActiveName) ?? 0;
        // MapPlay takes the current LevelManager when it is constructed, so the map's scene must
        // be open by now.
        using var play = new MapPlay(Runtime.Tick)
        {
            IsIdle = line.GetValue(Idle),
            IsHuman = line.GetValue(Human),
            Seed = seed,
            Revives = line.GetValue(Revives),
            Trace = line.GetValue(Trace) ? Console.Error.WriteLine : null,
        };
        // Finish returns early once the judge has refused something; the result is then replaced
        // by a defeat whose errors are the number of faults.
        var result = play.Finish();
        // The game judged the map's course as it began, and left it; its faults are in the log.
        return MapJudge.Refused is [_, ..] faults ? new MapResult(map, Won: false, 0, 0, 0, 0, 0, 0, faults.Count, "") : result;
    }
}

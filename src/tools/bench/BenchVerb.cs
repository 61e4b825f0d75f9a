/*
 * Plays the chosen maps in one running game and prints a JSON line of timings for each. Create
 * checks the save and the map numbers before it starts the game; Run lets the opening pass and
 * calls Measure for each map, which loads it, has the pilot play it or fight a crowd, and prints.
 * Loading and battle have a Measurement each, so their costs stay apart, while the darkroom,
 * warmup and log are shared.
 */
using System.CommandLine;
using System.Diagnostics;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>
/// Times the pilot's runs through maps, drawn at 1280 x 720. They follow each other in one game, each behind the loading screen.
/// </summary>
public sealed class BenchVerb
{
    private const int CrowdTicks = 3600;

    /// <summary>Two seconds of the result screen, whose opening belongs to the battle.</summary>
    private const int ResultTicks = 120;

    private static readonly Option<int[]> Maps =
        new("--map") { DefaultValueFactory = _ => [1], AllowMultipleArgumentsPerToken = true };
    /// <summary>
    /// With 4, a battle's pictures come at its ticks 4, 8, 12 and so on; loading is drawn at each
    /// tick whatever this says.
    /// </summary>
    private static readonly Option<int> Every =
        new("--every") { Description = "Draw every n-th tick.", DefaultValueFactory = _ => 4 };
    private static readonly Option<int> CrowdSize =
        new("--crowd") { Description = "Keep this many enemies fighting for a minute." };
    private static readonly Option<FileInfo?> FramesFile =
        new("--frames") { Description = "Write a line for each frame: its tick, picture, collections and first uses." };

    private readonly Darkroom darkroom;
    private readonly ParseResult line;
    private readonly Warmup warmup = new();
    private readonly FrameLog? log;

    private BenchVerb(Darkroom darkroom, ParseResult line, FrameLog? log) =>
        (this.darkroom, this.line, this.log) = (darkroom, line, log);

    public static Command Create()
    {
        var command = new Command("bench", "Time the pilot's runs through maps.") { Maps, Every, CrowdSize, FramesFile };
        command.SetAction(line =>
        {
            ConsoleLog.Attach();
            using var save = new ScratchFolder();
            ToolRefusal.CheckStart(GameRun.Options(save.Path));
            foreach (var map in line.GetRequiredValue(Maps))
                ToolRefusal.Map(map);
            using var darkroom = new Darkroom();
            Runtime.Start(GameRun.Options(save.Path));
            using var speakers = new SilentSpeakers();
            using var log = line.GetValue(FramesFile) is { } file ? new FrameLog(file.FullName) : null;
            return new BenchVerb(darkroom, line, log).Run();
        });
        return command;
    }

    private int Run()
    {
        // The opening is run but its timings are dropped; in the frame log its frames carry map 0.
        new Measurement(darkroom, warmup, drawEvery: 1, log)
            .RunUntil(() => Scenes.ActiveName != GameRun.FirstScene && Clock.Frame % 60 == 0);
        // Count goes through all the maps, where All would stop at the first that is not clean and
        // leave the rest unmeasured.
        return line.GetRequiredValue(Maps).Count(map => !Measure(map)) == 0 ? 0 : 1;
    }

    private bool Measure(int map)
    {
        log?.BeginMap(map);
        var sinceStart = Stopwatch.StartNew();
        var loading = Load(map);
        var firstPictureMs = (int)sinceStart.ElapsedMilliseconds;
        // Taken after loading, so that FullCollections covers the battle and the result screen
        // alone.
        var fullCollections = GC.CollectionCount(2);
        var battle = new Measurement(darkroom, warmup, line.GetValue(Every), log);
        var isClean = line.GetValue(CrowdSize) is > 0 and var size ? FightCrowd(battle, new Crowd(size)) : Play(battle);
        for (var tick = 0; tick < ResultTicks; tick++)
            battle.Tick();
        // LoadMs is the longest single frame of the loading, FirstPictureMs the whole wait. The
        // shift by 20 turns bytes into mebibytes: 314572800 gives 300.
        Console.WriteLine(JsonLine.Of(new
        {
            Map = map,
            TickMsP50 = battle.Ticks.Percentile(0.5),
            TickMsP99 = battle.Ticks.Percentile(0.99),
            DrawMsP50 = battle.Draws.Percentile(0.5),
            DrawMsP99 = battle.Draws.Percentile(0.99),
            DrawProcessorMs = battle.ProcessorMsPerDraw,
            DrawCalls = battle.MostDrawCalls,
            LongestTickMs = battle.Ticks.Longest,
            LongestFrameMs = battle.Frames.Longest,
            FramesOver_33ms = battle.LateFrames,
            AllocBytesPerTick = battle.BytesPerTick,
            LoadMs = (int)loading.Frames.Longest,
            FirstPictureMs = firstPictureMs,
            Mb = Environment.WorkingSet >> 20,
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            HeapMb = GC.GetGCMemoryInfo().HeapSizeBytes >> 20,
            FullCollections = GC.CollectionCount(2) - fullCollections,
        }));
        // Sleeps for a second to hear of late compilations; that falls in no measurement, as this
        // map's line is already printed.
        log?.Flush();
        return isClean;
    }

    private Measurement Load(int map)
    {
        MapLaunch.GiveGearFor(map);
        Clock.Scale = 1;
        Loading.NextScene = MapLaunch.SceneOf(map);
        Loading.EnterLoadingScene();
        var loading = new Measurement(darkroom, warmup, drawEvery: 1, log);
        // RunUntil tests before it ticks, so this makes sure that loading runs for a tick even
        // when the map before had the same scene.
        loading.Tick();
        loading.RunUntil(() => Scenes.ActiveName == Loading.NextScene);
        loading.Tick();
        return loading;
    }

    private static bool Play(Measurement battle)
    {
        using var play = new MapPlay(battle.Tick);
        return play.Finish().IsClean;
    }

    private static bool FightCrowd(Measurement battle, Crowd crowd)
    {
        using var play = new MapPlay(battle.Tick);
        // Crowd.Tick places at most one enemy a pass, so a crowd of 30 needs at least 30 passes to
        // fill. The fight ends sooner if the play is over.
        while (battle.Ticks.Count < CrowdTicks && !play.IsOver)
        {
            crowd.Tick();
            play.Step();
        }
        // The result screen's ticks come next and should not run with input still held.
        Hands.Current.ReleaseAll();
        return play.Errors == 0;
    }
}

using System.CommandLine;
using System.Diagnostics;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Times the ticks and pictures of the pilot's run through a map, drawn at 1280 x 720.</summary>
public sealed class BenchVerb(Darkroom darkroom, int drawEvery)
{
    private readonly List<double> ticks = [], draws = [];
    private long allocated;
    private int mostDrawCalls;

    public static Command Create()
    {
        var map = new Option<int>("--map") { DefaultValueFactory = _ => 1 };
        var every = new Option<int>("--every") { Description = "Draw only every n-th tick.", DefaultValueFactory = _ => 4 };
        var command = new Command("bench", "Time the pilot's run through a map.") { map, every };
        command.SetAction(line =>
        {
            ConsoleLog.Attach();
            using var darkroom = new Darkroom();
            return new BenchVerb(darkroom, line.GetValue(every)).Run(line.GetValue(map));
        });
        return command;
    }

    private static double Percentile(List<double> times, double share) => Math.Round(times.Order().ElementAt((int)(share * (times.Count - 1))), 2);

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private int Run(int map)
    {
        using var save = new ScratchFolder();
        Runtime.Start(GameRun.Options(save.Path) with { FirstScene = null });
        MapLaunch.GiveGearFor(map);
        var load = Time(() =>
        {
            MapLaunch.Open(map);
            Runtime.Tick();
            darkroom.Draw();
        });

        var fullCollections = GC.CollectionCount(2);
        using var play = new MapPlay(Tick);
        var result = play.Finish();
        Console.WriteLine(JsonLine.Of(new
        {
            Map = map,
            TickMsP50 = Percentile(ticks, 0.5),
            TickMsP99 = Percentile(ticks, 0.99),
            DrawMsP50 = Percentile(draws, 0.5),
            DrawMsP99 = Percentile(draws, 0.99),
            DrawCalls = mostDrawCalls,
            AllocBytesPerTick = allocated / ticks.Count,
            LoadMs = (int)load,
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            FullCollections = GC.CollectionCount(2) - fullCollections,
        }));
        return result.IsClean ? 0 : 1;
    }

    /// <summary>Only the game's own work is measured, not the pilot's thinking.</summary>
    private void Tick()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var duration = Time(Runtime.Tick);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        ticks.Add(duration);
        if (ticks.Count % drawEvery != 0)
            return;
        draws.Add(Time(darkroom.Draw));
        mostDrawCalls = Math.Max(mostDrawCalls, Gpu.DrawCalls);
    }
}

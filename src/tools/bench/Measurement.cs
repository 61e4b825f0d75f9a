using System.Diagnostics;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Runs the game as the window would, and keeps what its ticks and pictures cost.</summary>
internal sealed class Measurement(Darkroom darkroom, Warmup warmup, int drawEvery, FrameLog? log = null)
{
    /// <summary>A picture later than this shows as a stutter at sixty pictures a second.</summary>
    private const double LateFrameMs = 33;

    private long allocated;
    private TimeSpan processorTime;

    public Timings Ticks { get; } = new();
    public Timings Draws { get; } = new();

    /// <summary>A tick with its picture and the work that follows it.</summary>
    public Timings Frames { get; } = new();

    public int MostDrawCalls { get; private set; }
    public int LateFrames { get; private set; }
    public long BytesPerTick => allocated / Math.Max(Ticks.Count, 1);

    /// <summary>The time of all threads together, which other programs on the machine hardly change.</summary>
    public double ProcessorMsPerDraw => Math.Round(processorTime.TotalMilliseconds / Math.Max(Draws.Count, 1), 1);

    public void Tick()
    {
        var (start, collections) = (DateTime.UtcNow, Collections());
        var (tickMs, drawMs, usage) = (0.0, 0.0, default(ThreadUsage));
        var frameMs = Frames.Time(() =>
        {
            var (before, then) = (GC.GetAllocatedBytesForCurrentThread(), ThreadUsage.Now());
            tickMs = Ticks.Time(Runtime.Tick);
            usage = ThreadUsage.Now() - then;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (Ticks.Count % drawEvery == 0)
                drawMs = Draw();
        });
        LateFrames += frameMs > LateFrameMs ? 1 : 0;
        var since = Collections().Zip(collections, (now, then) => now - then).ToArray();
        log?.Add(new FrameLog.Frame(Scenes.ActiveName, Ticks.Count, start, DateTime.UtcNow, tickMs, drawMs, frameMs, since, usage));
    }

    /// <summary>Keeps to sixty ticks a second, so that work in the background gets the time that a player gives it.</summary>
    public void RunUntil(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        for (var tick = 0; !done(); tick++)
        {
            while (watch.Elapsed.TotalSeconds < tick * Clock.Step)
                Thread.Sleep(1);
            Tick();
        }
    }

    private static int[] Collections() => [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];

    private double Draw()
    {
        warmup.BeforePicture(darkroom.Frames);
        var before = Environment.CpuUsage.TotalTime;
        var drawMs = Draws.Time(darkroom.Draw);
        processorTime += Environment.CpuUsage.TotalTime - before;
        MostDrawCalls = Math.Max(MostDrawCalls, Gpu.DrawCalls);
        warmup.AfterPicture(darkroom.Frames);
        return drawMs;
    }
}

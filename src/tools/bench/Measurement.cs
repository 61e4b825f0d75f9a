using System.Diagnostics;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Runs the game as the window would, and keeps what its ticks and pictures cost.</summary>
internal sealed class Measurement(Darkroom darkroom, Warmup warmup, int drawEvery)
{
    private long allocated;
    private TimeSpan processorTime;

    public Timings Ticks { get; } = new();
    public Timings Draws { get; } = new();

    /// <summary>A tick with its picture and the work that follows it.</summary>
    public Timings Frames { get; } = new();

    public int MostDrawCalls { get; private set; }
    public long BytesPerTick => allocated / Math.Max(Ticks.Count, 1);

    /// <summary>The time of all threads together, which other programs on the machine hardly change.</summary>
    public double ProcessorMsPerDraw => Math.Round(processorTime.TotalMilliseconds / Math.Max(Draws.Count, 1), 1);

    public void Tick() => Frames.Time(() =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ticks.Time(Runtime.Tick);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        if (Ticks.Count % drawEvery == 0)
            Draw();
    });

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

    private void Draw()
    {
        var before = Environment.CpuUsage.TotalTime;
        Draws.Time(darkroom.Draw);
        processorTime += Environment.CpuUsage.TotalTime - before;
        MostDrawCalls = Math.Max(MostDrawCalls, Gpu.DrawCalls);
        warmup.AfterPicture();
    }
}

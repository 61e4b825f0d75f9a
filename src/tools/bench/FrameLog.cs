namespace Tessik.Tools;

/// <summary>
/// Writes one line for each frame: what its tick and its picture cost, the collections in it, and what was done for the
/// first time in it, so that a late picture names its cause.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    /// <summary>Time enough for the runtime to tell of the last compilations.</summary>
    private static readonly TimeSpan Lag = TimeSpan.FromSeconds(1);

    private readonly StreamWriter file;
    private readonly CompileWatch compiles = new();
    private readonly List<Frame> frames = [];
    private readonly List<string> firsts = [];
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private int map;

    public FrameLog(string path)
    {
        file = new StreamWriter(path);
        FirstUse.Noted += Hear;
    }

    public void BeginMap(int number) => map = number;

    public void Add(Frame frame)
    {
        lock (firsts)
        {
            frames.Add(frame with { Map = map, Firsts = [.. firsts] });
            firsts.Clear();
        }
    }

    /// <summary>Writes the frames kept so far, once the compilations in them have been heard of.</summary>
    public void Flush()
    {
        Thread.Sleep(Lag);
        var compiled = compiles.Take().ToList();
        var next = 0;
        foreach (var frame in frames)
        {
            while (next < compiled.Count && compiled[next].At < frame.Start)
                next++;
            var methods = new List<string>();
            for (; next < compiled.Count && compiled[next].At <= frame.End; next++)
                methods.Add(compiled[next].Method);
            file.WriteLine(JsonLine.Of(new
            {
                frame.Map,
                frame.Scene,
                frame.Index,
                TickMs = Math.Round(frame.TickMs, 2),
                DrawMs = Math.Round(frame.DrawMs, 2),
                FrameMs = Math.Round(frame.FrameMs, 2),
                frame.Collections,
                TickFaults = new[] { frame.TickUsage.MinorFaults, frame.TickUsage.MajorFaults },
                TickPreemptions = frame.TickUsage.Preemptions,
                Compiled = methods.Count,
                First = frame.Firsts.Concat(methods.Take(12)),
            }));
        }
        frames.Clear();
        file.Flush();
    }

    public void Dispose()
    {
        Flush();
        FirstUse.Noted -= Hear;
        compiles.Dispose();
        file.Dispose();
    }

    private void Hear(string what)
    {
        if (Environment.CurrentManagedThreadId != gameThread)
            return;
        lock (firsts)
            firsts.Add(what);
    }

    /// <param name="Collections">Of each generation, youngest first.</param>
    /// <param name="TickUsage">What the kernel counted of the game's thread in the tick.</param>
    internal sealed record Frame(string Scene, int Index, DateTime Start, DateTime End, double TickMs, double DrawMs,
        double FrameMs, int[] Collections, ThreadUsage TickUsage)
    {
        public int Map { get; init; }
        public string[] Firsts { get; init; } = [];
    }
}

using System.Diagnostics;

namespace Tessik.Tools;

/// <summary>How long each repetition of something took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> times = [];

    public int Count => times.Count;
    public double Longest => Percentile(1);

    /// <returns>The milliseconds it took.</returns>
    public double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return times[^1];
    }

    public double Percentile(double share) => Math.Round(times.Order().ElementAtOrDefault((int)(share * (times.Count - 1))), 2);
}

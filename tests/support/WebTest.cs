using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tessik.Tests;

/// <summary>A run with a server on loopback.</summary>
public abstract class WebTest : EngineTest
{
    protected LoopbackServer Server { get; } = new();

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Ticks with game time held, so that no time-out runs ahead of the real transfer.</summary>
    protected void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Clock.Scale = 0;
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed.TotalSeconds > 20)
                Assert.Fail($"Never happened: {what}\n{string.Join('\n', TakeErrors())}");
            Tick();
        }
        Clock.Scale = 1;
    }

    protected void AwaitError(string text) => Await(() => Logged(LogLevel.Error).Any(line => line.Contains(text)), text);
}

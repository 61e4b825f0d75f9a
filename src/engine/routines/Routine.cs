namespace Tessik.Engine;

/// <summary>Stepwise work that a component has started. Yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component host;
    private readonly IEnumerator<Wait> body;
    private Wait wait;
    private double due;
    private int waitingSince;

    internal Routine(Component host, IEnumerator<Wait> body, bool isCall) =>
        (this.host, this.body, IsCall) = (host, body, isCall);

    public bool IsDone { get; private set; }

    internal bool IsCall { get; }

    public void Stop()
    {
        IsDone = true;
        host.Release(this);
    }

    internal void Begin()
    {
        Resume();
        // Listed after its first step, a routine comes behind those it started and sees them end within the same tick.
        if (!IsDone)
            Running.Add(this);
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        var (count, kept) = (Running.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var routine = Running[i];
            if (!routine.IsDone && routine.IsDue(endOfFrame))
                routine.Resume();
            if (!routine.IsDone)
                Running[kept++] = routine;
        }
        Running.RemoveRange(kept, count - kept);
    }

    private bool IsDue(bool endOfFrame) => wait.Kind switch
    {
        Wait.Kinds.EndOfFrame => endOfFrame,
        Wait.Kinds.Routine => wait.Other!.IsDone,
        _ when endOfFrame || waitingSince == Clock.Frame => false,
        Wait.Kinds.Seconds => Clock.HasReached(due),
        Wait.Kinds.RealSeconds => Clock.HasReachedUnscaled(due),
        _ => true,
    };

    private void Resume()
    {
        do
        {
            if (!Advance())
            {
                Stop();
                return;
            }
            wait = body.Current;
        }
        while (!IsDone && wait.Other is { IsDone: true });

        waitingSince = Clock.Frame;
        due = (wait.Kind == Wait.Kinds.RealSeconds ? Clock.ExactUnscaledTime : Clock.ExactTime) + wait.Duration;
    }

    private bool Advance()
    {
        try
        {
            return body.MoveNext();
        }
        catch (Exception error)
        {
            Log.Exception(error, host.Owner);
            return false;
        }
    }

    [OnRuntimeReset]
    private static void Forget() => Running.Clear();
}

namespace Tessik.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs <paramref name="body"/> to its first wait, inside this call. The routine outlives a disabled component and ends for
    /// good when the object is deactivated; on an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Launch(new Routine(this, body, isCall: false));

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => StopWhere(calls: false);

    /// <summary>Calls <paramref name="action"/> after scaled seconds. Unlike a routine, the call survives deactivation.</summary>
    public Routine CallAfter(float seconds, Action action) =>
        Launch(new Routine(this, Calls(seconds, null, action), isCall: true));

    public Routine CallRepeating(float first, float every, Action action) =>
        Launch(new Routine(this, Calls(first, every, action), isCall: true));

    public void CancelCalls() => StopWhere(calls: true);

    internal void Release(Routine routine) => routines?.Remove(routine);

    private static IEnumerator<Wait> Calls(float first, float? every, Action action)
    {
        yield return Wait.Seconds(first);
        action();
        while (every is { } interval)
        {
            yield return Wait.Seconds(interval);
            action();
        }
    }

    private Routine Launch(Routine routine)
    {
        if (IsDestroyed || !(routine.IsCall || Owner.IsActive))
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    private void StopWhere(bool calls)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].IsCall == calls)
                routines[i].Stop();
        }
    }
}

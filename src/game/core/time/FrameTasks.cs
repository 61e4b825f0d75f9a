namespace Kestrane;

/// <summary>Hosts routines that have no component of their own.</summary>
public sealed class CoreFrameTasks : Component;

/// <summary>Routines and timers for code that is not a component. They outlive scene changes.</summary>
public static class FrameTasks
{
    private static CoreFrameTasks? _this;

    /// <summary>A timer. Clearing it only marks it; its routine ends when it is next due.</summary>
    public sealed class IntervalHandle
    {
        public bool Running = true;
        public Routine? Couroutine;
    }

    public static Routine Run(IEnumerator<Wait> routine)
    {
        if (!_this.Exists())
        {
            var host = new SceneObject("FRAMETASKS");
            host.KeepAcrossScenes();
            _this = host.Add<CoreFrameTasks>();
        }
        return _this.StartRoutine(routine);
    }

    /// <summary>Calls once after so much game time, which stands still during a pause.</summary>
    public static object SetTimeout(Action callback, int ms)
    {
        var handle = new IntervalHandle();
        handle.Couroutine = Run(After(Wait.Seconds(ms / 1000f), () => { if (handle.Running) callback(); }));
        return handle;
    }

    /// <summary>Calls every so much real time, during a pause too, and at most once per frame.</summary>
    public static object SetInterval(Action callback, int ms)
    {
        var handle = new IntervalHandle();
        Run(Repeat(handle, callback, ms / 1000f));
        return handle;
    }

    public static void ClearTimeout(object? handle)
    {
        if (handle is IntervalHandle timer)
            timer.Running = false;
    }

    public static void ClearInterval(object? handle) => ClearTimeout(handle);

    public static Routine NextFrame(Action callback) => Run(After(Wait.Frame, callback));

    public static Routine EndOfFrame(Action callback) => Run(After(Wait.EndOfFrame, callback));

    internal static IEnumerator<Wait> After(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }

    private static IEnumerator<Wait> Repeat(IntervalHandle handle, Action callback, float period)
    {
        while (true)
        {
            yield return Wait.RealSeconds(period);
            if (!handle.Running)
                yield break;
            callback();
        }
    }

    [OnRuntimeReset]
    private static void Forget() => _this = null;
}

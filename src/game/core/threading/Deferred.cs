namespace Kestrane;

/// <summary>Collects calls from any thread and runs them in order on the thread that dispatches.</summary>
public class Deferred(int capacity) : IDisposable
{
    private readonly List<Info> _list = new(capacity);

    /// <summary>A call that waits for the next dispatch.</summary>
    private readonly record struct Info(Delegate Callback, object?[]? Args);

    public void Defer(Delegate callback, params object?[]? args)
    {
        lock (_list)
            _list.Add(new Info(callback, args));
    }

    /// <summary>Runs the calls deferred so far. A failing call drops the rest of its batch.</summary>
    public void Dispatch()
    {
        Info[] batch;
        lock (_list)
        {
            batch = [.. _list];
            _list.Clear();
        }

        foreach (var (callback, args) in batch)
            callback.Call(args);
    }

    public virtual void Dispose()
    {
        lock (_list)
            _list.Clear();
    }
}

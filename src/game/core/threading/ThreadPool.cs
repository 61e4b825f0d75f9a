using System.Collections.Concurrent;

namespace Kestrane;

/// <summary>A fixed set of worker threads. They last as long as the process but do not keep it alive.</summary>
public sealed class ThreadPool
{
    private const int StackSize = 256 * 1024;

    private readonly BlockingCollection<AsyncTask> _queue = [];

    public ThreadPool(int maxThreads)
    {
        for (var i = 0; i < maxThreads; i++)
            new Thread(_Thread, StackSize) { Name = "threadpool", IsBackground = true }.Start();
    }

    /// <summary>A queued call. Poll <see cref="done"/>, then read <see cref="exception"/>.</summary>
    public sealed class AsyncTask(Action<object?> action, object? state)
    {
        public readonly Action<object?> action = action;
        public readonly object? state = state;
        public Exception? exception;
        public volatile bool done;

        internal void Run()
        {
            try
            {
                action(state);
            }
            catch (Exception e)
            {
                exception = e;
            }
            done = true;
        }
    }

    public AsyncTask Queue(Action<object?> action, object? state)
    {
        var task = new AsyncTask(action, state);
        _queue.Add(task);
        return task;
    }

    /// <summary>Runs queued tasks on this thread until none is left. Tasks that workers hold may still be running.</summary>
    public void Wait()
    {
        while (JoinForOne(TimeSpan.Zero)) { }
    }

    private void _Thread()
    {
        while (true)
            JoinForOne(Timeout.InfiniteTimeSpan);
    }

    /// <summary>Runs one task on this thread. False if none came in time.</summary>
    private bool JoinForOne(TimeSpan patience)
    {
        _queue.TryTake(out var task, patience);
        task?.Run();
        return task != null;
    }
}

using System.Collections.Concurrent;

namespace Tessik.Engine;

/// <summary>Carries news of transfers from their threads to the main thread, where it arrives at the start of a tick.</summary>
internal static class WebInbox
{
    private static readonly ConcurrentQueue<(CancellationToken Run, Action Notify)> Waiting = new();
    private static CancellationTokenSource run = new();

    /// <summary>Cancelled when this run ends, which stops its transfers and discards their news.</summary>
    public static CancellationToken Run => run.Token;

    public static void Post(CancellationToken ofRun, Action notify) => Waiting.Enqueue((ofRun, notify));

    public static void Deliver()
    {
        for (var count = Waiting.Count; count > 0 && Waiting.TryDequeue(out var news); count--)
        {
            try
            {
                if (!news.Run.IsCancellationRequested)
                    news.Notify();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        run.Cancel();
        run = new CancellationTokenSource();
    }
}

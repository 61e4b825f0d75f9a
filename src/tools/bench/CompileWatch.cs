using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Tessik.Tools;

/// <summary>
/// Hears the runtime name each method that it compiles on the game's thread, where a compilation holds up the picture.
/// The runtime tells of them a little late, each with the time it began.
/// </summary>
internal sealed class CompileWatch : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiler = (EventKeywords)0x10;

    private readonly ConcurrentQueue<(DateTime At, string Method)> heard = new();
    private readonly long gameThread = SystemThreadOfCaller();

    /// <summary>Takes the methods heard of so far, oldest first.</summary>
    public IEnumerable<(DateTime At, string Method)> Take()
    {
        while (heard.TryDequeue(out var compiled))
            yield return compiled;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Compiler);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != "MethodJittingStarted_V1" || written.Payload is not { } payload || written.PayloadNames is not { } names)
            return;
        if (gameThread != 0 && written.OSThreadId != gameThread)
            return;
        heard.Enqueue((written.TimeStamp.ToUniversalTime(),
            $"{payload[names.IndexOf("MethodNamespace")]}.{payload[names.IndexOf("MethodName")]}"));
    }

    /// <summary>On Linux, as the runtime's events count threads; elsewhere none, and every thread's compilations are heard.</summary>
    private static long SystemThreadOfCaller() =>
        long.TryParse(Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget), out var id) ? id : 0;
}

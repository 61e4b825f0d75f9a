namespace Tessik.Engine;

/// <summary>
/// An HTTP request that reports through callbacks, on the main thread and never inside <see cref="Send"/>.
/// Sending it again drops whatever the earlier attempt had yet to report.
/// </summary>
public sealed partial class HttpCall(HttpMethod method, string url)
{
    private CancellationTokenSource? attempt;

    public HttpMethod Method => method;
    public string Url => url;
    public Dictionary<string, string> Headers { get; } = [];
    public byte[]? Body { get; init; }
    public bool KeepAlive { get; init; } = true;

    /// <summary>The inclusive byte positions to ask for.</summary>
    public (long First, long Last)? Range { get; set; }

    /// <summary>If set, the body is streamed: <see cref="Answered"/> is called for each fragment of about this size.</summary>
    public int? FragmentSize { get; init; }

    public TimeSpan ConnectLimit { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How long the body may stall, in real time.</summary>
    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Called when the attempt ends, in whatever state, and before that for each streamed fragment.</summary>
    public Action<HttpCall>? Answered { get; set; }

    /// <summary>Called with the bytes received and the bytes expected, which is 0 if the server did not say.</summary>
    public Action<HttpCall, long, long>? Progressed { get; set; }

    public HttpCallState State { get; private set; }

    /// <summary>Null until the headers arrive, and after a failure or an abort. Any status is a reply, not a failure.</summary>
    public HttpReply? Reply { get; private set; }

    public Exception? Error { get; private set; }

    public void Send()
    {
        attempt?.Cancel();
        var (current, run) = (attempt = new CancellationTokenSource(), WebInbox.Run);
        (State, Reply, Error) = (HttpCallState.Running, null, null);
        _ = Task.Run(() => Transfer(news => WebInbox.Post(run, () => Receive(current, news)), current.Token, run));
    }

    /// <summary>Ends a running attempt, which then reports as aborted.</summary>
    public void Abort()
    {
        if (State != HttpCallState.Running)
            return;
        attempt?.Cancel();
        (State, Reply) = (HttpCallState.Aborted, null);
        var aborted = attempt;
        WebInbox.Post(WebInbox.Run, () =>
        {
            if (attempt == aborted)
                Answered?.Invoke(this);
        });
    }

    private void Receive(CancellationTokenSource from, News news)
    {
        if (from.IsCancellationRequested)
            return;
        (State, Reply, Error) = (news.State, news.Reply, news.Error);
        if (news.Progress is var (received, expected))
            Progressed?.Invoke(this, received, expected);
        else
            Answered?.Invoke(this);
    }

    private sealed record News(HttpCallState State, HttpReply? Reply, Exception? Error = null, (long, long)? Progress = null);
}

/*
 * Carries out one attempt of a call in the background: Transfer sends the request, ReadBody
 * streams the answer, and both post News that Receive later applies. A single cancellation source,
 * limit, combines an abort, the end of the run and a timer, which first bounds the wait for
 * headers and then each silence in the body.
 */
using System.Net.Http.Headers;

namespace Tessik.Engine;

// The half that runs off the main thread. It only posts news.
public sealed partial class HttpCall
{
    private const int ReadSize = 64 * 1024;

    private static readonly HttpClient Outside = NewClient(useProxy: true);
    private static readonly HttpClient Loopback = NewClient(useProxy: false);

    /// <summary>
    /// HttpClient's own timeout is off so that only the limits set in Transfer and ReadBody apply.
    /// </summary>
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private async Task Transfer(Action<News> post, CancellationToken aborted, CancellationToken runEnded)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(aborted, runEnded);
        var timeOut = HttpCallState.ConnectionTimedOut;
        try
        {
            limit.CancelAfter(ConnectLimit);
            // Built inside the try, so a malformed or relative URL is reported as an Error state.
            using var request = BuildRequest();
            var client = request.RequestUri!.IsLoopback ? Loopback : Outside;
            // Returning at the headers keeps the body out of ConnectLimit and lets it be streamed.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            timeOut = HttpCallState.TimedOut;
            await ReadBody(response, post, limit);
        }
        catch (Exception error)
        {
            // After an abort nobody listens any more, so a cancellation that arrives is a time-out.
            post(new News(limit.IsCancellationRequested ? timeOut : HttpCallState.Error, null, error));
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(method, new Uri(url, UriKind.Absolute));
        request.Content = Body == null ? null : new ByteArrayContent(Body);
        request.Headers.ConnectionClose = !KeepAlive;
        if (Range is var (first, last))
            request.Headers.Range = new RangeHeaderValue(first, last);
        foreach (var (name, value) in Headers)
        {
            // Content headers such as Content-Type are refused by the request's collection and go
            // on the body instead; without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private async Task ReadBody(HttpResponseMessage response, Action<News> post, CancellationTokenSource limit)
    {
        var head = new HttpReply(response);
        var (block, received, expected) = (new byte[ReadSize], 0L, response.Content.Headers.ContentLength ?? 0);
        using var gathered = new MemoryStream();
        await using var body = await response.Content.ReadAsStreamAsync(limit.Token);

        limit.CancelAfter(SilenceLimit);
        while (await body.ReadAsync(block, limit.Token) is > 0 and var count)
        {
            // Each arriving block restarts the timer, so a long download may outlast SilenceLimit
            // as long as no single gap does.
            limit.CancelAfter(SilenceLimit);
            gathered.Write(block, 0, count);
            post(new News(HttpCallState.Running, head, Progress: (received += count, expected)));
            // A null FragmentSize makes this false, so the whole body gathers until the end. With
            // 100000 and full blocks of 65536, a fragment of 131072 bytes goes out after the
            // second.
            if (gathered.Length >= FragmentSize)
            {
                // ToArray copies the bytes, so the stream can be emptied and reused while the
                // fragment waits to be delivered.
                post(new News(HttpCallState.Running, head with { Body = gathered.ToArray() }));
                gathered.SetLength(0);
            }
        }
        // Posted even when nothing is left over, so the last streamed fragment may be empty;
        // IsComplete marks the end.
        post(new News(HttpCallState.Finished, head with { Body = gathered.ToArray(), IsComplete = true }));
    }
}

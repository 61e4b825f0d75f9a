/*
 * Sends real requests to a loopback server and checks what the caller is told, how often and on
 * which thread. Results are delivered while the test ticks, not from network threads, so each test
 * sends, waits through Await and then looks at what was collected.
 */
namespace Tessik.Tests.Web;

public sealed class HttpCallTests : WebTest
{
    [Fact]
    public void A_streamed_body_arrives_in_order_on_the_ticking_thread()
    {
        var (file, received, threads) = (new byte[300_000], new List<byte[]>(), new HashSet<int>());
        new Random(1).NextBytes(file);
        var call = new HttpCall(HttpMethod.Get, Server.Serve("/big", file)) { FragmentSize = 50_000 };
        call.Answered = _ =>
        {
            // While streaming, Reply holds the current fragment only, so each must be kept as it
            // arrives.
            received.Add(call.Reply!.Body);
            threads.Add(Environment.CurrentManagedThreadId);
        };

        call.Send();
        Await(() => call.State == HttpCallState.Finished);

        // A single fragment would pass the comparison below without proving that the body was
        // streamed.
        Assert.True(received.Count > 1);
        Assert.Equal(file, received.SelectMany(fragment => fragment));
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Theory]
    [InlineData("abort", HttpCallState.Aborted)]
    [InlineData("drop", HttpCallState.Error)]
    [InlineData("no headers", HttpCallState.ConnectionTimedOut)]
    [InlineData("stall", HttpCallState.TimedOut)]
    public void A_call_without_a_reply_reports_once_why(string trouble, HttpCallState expected)
    {
        Server.Intercept = (_, response) =>
        {
            // One byte gets the reply under way, so the silence that follows counts against
            // SilenceLimit and not ConnectLimit.
            if (trouble == "stall")
                response.OutputStream.Write([1]);
            return trouble != "drop" || LoopbackServer.Drop(response);
        };
        // Only the limit under test is brief; the other is far too long to end the call first.
        var (brief, ample) = (TimeSpan.FromMilliseconds(50), TimeSpan.FromSeconds(20));
        List<HttpCallState> reports = [];
        var call = new HttpCall(HttpMethod.Get, Server.Url)
        {
            ConnectLimit = trouble == "no headers" ? brief : ample,
            SilenceLimit = trouble == "stall" ? brief : ample,
            Answered = ended => reports.Add(ended.State),
        };

        call.Send();
        if (trouble == "abort")
            call.Abort();
        // Even an abort is not reported from within the call that causes it.
        Assert.Empty(reports);
        Await(() => reports.Count > 0);
        // Further ticks give a wrongly repeated report the chance to appear.
        Tick(5);

        Assert.Equal([expected], reports);
        Assert.Null(call.Reply);
    }

    [Fact]
    public void A_cached_fetch_asks_the_server_once_per_version()
    {
        var url = Server.Serve("/a", "text");
        foreach (var version in new[] { 1, 1, 2 })
        {
            var fetch = WebFetch.GetCached(url, version);
            Await(() => fetch.IsDone);
            Assert.Equal("text", fetch.Text);
        }
        // Versions 1, 1 and 2 need two requests, as the second fetch is answered from the cache.
        Assert.Equal(2, Server.Requests.Count);
    }
}

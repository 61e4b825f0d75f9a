/*
 * Tests the calls to the game server: how they are sent, how replies are sorted into success and
 * error, and when a failed call is repeated. The constructor takes the shared connection and
 * points its loading view and retry dialog at story, and Send adds its reply and error callbacks
 * to the same list. A test can therefore compare the whole course of a call in order. The last
 * test covers the queue in ProxyManager, which uses story as its target.
 */
using Tessik.Game.Network;

namespace Tessik.Tests.Network;

public sealed class ServerConnectionTests : WebTest
{
    private readonly DServerConnection connection;
    private readonly List<string> story = [];

    public ServerConnectionTests()
    {
        connection = DServerConnection.instance;
        connection.showScreenLoading = (shown, _) => story.Add(shown ? "show" : "hide");
        connection.showRetryDialog = _ => story.Add("retry?");
        ApplicationVO.apiServer = Server.Url;
    }

    [Theory]
    [InlineData(DRequestMethodType.GET, "GET /api?a=x%26y&b=2")]
    [InlineData(DRequestMethodType.POST, "POST /api a=x%26y&b=2")]
    [InlineData(DRequestMethodType.DELETE, "POST /api a=x%26y&b=2&_method=DELETE")]
    public void A_call_is_one_request_and_its_token_stays_out_of_the_log(DRequestMethodType method, string expected)
    {
        // The token holds an escaped quote. A log filter that stopped at the first quote would let
        // the rest through, so the last check looks for cret alone.
        Server.Serve("/api", """{"result":{"success":true},"access_token":"se\"cret"}""");
        Send(method);
        Await(() => story.Count == 3);

        Assert.Equal(["show", "hide", "token se\"cret"], story);
        // The & inside a value must be escaped as %26, and DELETE travels as a POST with an extra
        // _method field.
        Assert.Equal([expected], Server.Requests);
        // A finished call must not leave its retry entry behind.
        Assert.Empty(connection.requestDic);
        Assert.DoesNotContain(TakeErrors(), line => line.Contains("cret"));
    }

    /// <summary>
    /// A success of false calls the error handler, while the text alreadyactivated counts as
    /// success. A result without success calls neither handler, and a reply that cannot be parsed
    /// calls both with null.
    /// </summary>
    [Theory]
    [InlineData("""{"result":{"success":false},"code":9}""", "error 9")]
    [InlineData("""{"result":{"success":"alreadyactivated"},"access_token":"t"}""", "token t")]
    [InlineData("""{"result":{"other":1}}""", "")]
    [InlineData("<html>", "error ,token ")]
    public void Offline_replies_come_at_the_next_tick_and_are_classified_by_their_result(string body, string expected)
    {
        connection.OfflineMode = true;
        connection.RegisterOfflineURL("^/ap.$", (_, _) => body);
        Send(DRequestMethodType.GET);
        // No handler may run inside SendRequest itself, not even when the reply is ready at once.
        Assert.Empty(story);
        Tick(2);

        Assert.Equal(expected, string.Join(',', story));
        Assert.Equal(body == "<html>" ? 1 : 0, TakeErrors().Count);
    }

    [Fact]
    public void A_refused_call_is_given_up_after_thirty_seconds()
    {
        Send(DRequestMethodType.GET);
        // Nothing is served at this address, so the call gets a 404. The thirty seconds are
        // measured from the first one logged.
        Await(() => Logged(LogLevel.Warning).Any(line => line.Contains("Status Code: 404")));

        // The list already holds show, so a second entry marks the end of the wait.
        Assert.Equal(30, RunUntil(() => story.Count > 1, limit: 31), 0.05);
        Assert.Equal(["show", "hide", "retry?"], story);
        TakeErrors();
    }

    [Fact]
    public void A_polled_call_that_fails_is_sent_once_more()
    {
        var address = Server.Serve("/api", """{"access_token":"t"}""");
        // Only the first request is refused; the second gets the token.
        Server.Intercept = (_, response) => Server.Requests.Count == 1 && LoopbackServer.Refuse(response, 500);
        // The entry is made by hand because WaitForRequest is called directly here, without
        // SendRequest.
        connection.requestDic[address] = new RequestRetryVO { retryFlag = true };
        connection.StartRoutine(
            connection.WaitForRequest<LoginVO>(WebFetch.Get(address), null, reply => story.Add(reply!.access_token!), null));
        Await(() => story.Count > 0);

        Assert.Equal(("t", 2), (Assert.Single(story), Server.Requests.Count));
        Assert.StartsWith("WWW.Error :", TakeErrors()[0]);
    }

    [Fact]
    public void Queued_operations_run_one_at_a_time_and_again_on_a_retry()
    {
        // The methods are queued by name. The first runs at once, and again on the retry; the
        // second waits until the finished one is removed, which gives first, first, second.
        var proxies = new ProxyManager();
        proxies.AddHttpRequest(story, nameof(story.Add), "first", isShowZhuanquan: false);
        proxies.AddHttpRequest(story, nameof(story.Add), "second", isShowZhuanquan: true);
        Run(1);
        Kestrane.FrameTasks.Run(proxies.RetryHttpRequest());
        Run(1);
        proxies.RemoveFinishHttpRequest();
        Run(1);
        Assert.Equal(["first", "first", "second"], story);
    }

    /// <summary>
    /// Null replies and errors are allowed for, and show as a bare token or error.
    /// </summary>
    private void Send(DRequestMethodType method) => connection.SendRequest<LoginVO>(
        "/api", new() { ["a"] = "x&y", ["b"] = "2" }, method,
        reply => story.Add($"token {reply?.access_token}"), error => story.Add($"error {error?.code}"),
        screenLoadingFlag: true, retryFlag: true, screenLoadingBlackFlag: false);
}

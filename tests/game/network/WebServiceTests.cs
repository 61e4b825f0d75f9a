/*
 * Sends web service requests to a loopback server and checks how parameters are written, how
 * replies are mapped and how failures are reported. Send wires both callbacks to the outcome
 * field, and a test waits until that field is filled.
 */
using Tessik.Game.Network;

namespace Tessik.Tests.Network;

public sealed class WebServiceTests : WebTest
{
    /// <summary>
    /// Null until a callback has run; success writes "code N" and failure writes the error text.
    /// </summary>
    private string? outcome;

    /// <summary>
    /// GET percent-encodes the values into the query. POST builds a JSON body in which a plain
    /// value is quoted, while "{}" goes in as an object.
    /// </summary>
    [Theory]
    [InlineData(webServiceType.Get, "GET /api?a=1%26b%3D%22&raw=%7B%7D")]
    [InlineData(webServiceType.Post, """POST /api {"a":"1&b=\"","raw":{}}""")]
    public void Parameters_are_escaped_and_the_reply_is_mapped(webServiceType type, string expected)
    {
        Server.Serve("/api", """{"statusCode": 7}""");
        Send(type);
        Await(() => outcome != null);
        Assert.Equal((expected, "code 7"), (Server.Requests.Single(), outcome));
        Assert.Empty(Scenes.Roots);
    }

    /// <summary>
    /// With status 200 it is the body that fails: an error flag, an array in place of an object, or
    /// a code that is not a number.
    /// </summary>
    [Theory]
    [InlineData(200, """{"errorStatus":1,"message":"bad"}""", "bad")]
    [InlineData(200, "[1]", "not a JSON object")]
    [InlineData(200, """{"statusCode":"many"}""", "many")]
    [InlineData(401, "", "401  ERROR_UNAUTHOR_OR_AUTHOR_TIMEOUT")]
    [InlineData(404, "", "404  URL_ERROR")]
    [InlineData(500, "", "500  SYSTEM_ERROR")]
    public void Every_failure_reaches_the_failure_callback(int status, string body, string expected)
    {
        Server.Serve("/api", body);
        Server.Intercept = (_, response) => status != 200 && LoopbackServer.Refuse(response, status);
        Send(webServiceType.Get);
        Await(() => outcome != null);
        Assert.Contains(expected, outcome);
    }

    [Fact]
    public void A_silent_server_times_out_on_the_game_clock()
    {
        // Returning true without touching the response leaves the request open for ever.
        Server.Intercept = (_, _) => true;
        Send(webServiceType.Get);
        Assert.Equal(10, RunUntil(() => outcome == "SERVICE_TIMEOUT", limit: 11), 0.05);
    }

    [Fact]
    public void The_advertising_switch_follows_the_service()
    {
        Server.Serve("/api/user/login", """{"statusCode": 200, "data": {}}""");
        // The setting belongs to the whole process, so it is cleared at once. That works because
        // AdControl takes the address before it returns.
        AppContext.SetData("Tessik.WebServices", Server.Url + "/");
        AdManager.AdControl();
        AppContext.SetData("Tessik.WebServices", null);
        Await(() => AdManager.adControl == 1);
        Assert.Equal(["GET /api/user/login?gameId="], Server.Requests);
    }

    /// <summary>
    /// The hash takes alternating keys and values. The callbacks are in place before the request
    /// starts.
    /// </summary>
    private void Send(webServiceType type) =>
        new WebServiceResponseBase<AdControlResp>(
            type, Server.Url + "/api", MyTools.CreateHash("a", "1&b=\"", "raw", "{}"), false)
        {
            successCallBack = reply => outcome = $"code {reply.statusCode}",
            failedCallBack = error => outcome = error,
        }.StartServiceDelegte();
}

namespace Tessik.Game.Network;

/// <summary>The log line for a request that ended without a reply.</summary>
internal static class HttpFailure
{
    public static string Describe(HttpCall request) => request.State switch
    {
        HttpCallState.Aborted => "Request Aborted!",
        HttpCallState.ConnectionTimedOut => "Connection Timed Out!",
        HttpCallState.TimedOut => "Processing the request Timed Out!",
        _ => "Request Finished with Error! " + (request.Error is { } e ? $"{e.Message}\n{e.StackTrace}" : "No Exception"),
    };
}

using Kestrane;

namespace Tessik.Game.Network;

/// <summary>Who is signed in, and to which server environment.</summary>
public static class ApplicationVO
{
    private const string Dev = "Dev", Delta = "Delta", Prod = "Prod";

    public static string? uid { get; set; }
    public static string? world { get; set; }
    public static string serverSelected { get; set; } = Dev;

    /// <summary>Goes before an address that does not start with "http".</summary>
    public static string? apiServer { get; set; }

    public static Dictionary<string, string> serverDict => new[] { Dev, Delta, Prod }
        .ToDictionary(name => name, name => Settings.Read(name + "Server", $"http://{name.ToLowerInvariant()}.tessik.invalid"));

    /// <summary>The protocol has a place for a time stamp, which the servers do not use.</summary>
    public static long currentTimestamp() => 0;

    public static bool IsProductServer() => serverSelected == Prod;

    public static string GetGameID() => serverSelected switch
    {
        Prod => Settings.Read("ProdGameId", "tessik"),
        Delta => Settings.Read("DeltaGameId", "tessik-delta"),
        _ => Settings.Read("DevGameId", "tessik-dev"),
    };

    public static void Clear() => uid = world = null;

    [OnRuntimeReset]
    private static void Forget() => (uid, world, apiServer, serverSelected) = (null, null, null, Dev);
}

namespace Tessik.Game.Network;

/// <summary>The reply of the version check. Its fields are the JSON keys.</summary>
public sealed class QueryVersionReslute
{
    public const int Current = 0;
    public const int PacksToFetch = 1;
    public const int NothingToDo = 2;

    /// <summary>The <see cref="code"/> for a client version that the server does not know.</summary>
    public const int UnknownVersion = 1;

    public int status;
    public int code;
    public ResourceConfig?[]? rows;

    /// <summary>One pack.</summary>
    public sealed class ResourceConfig
    {
        public int bigupdate;
        public string? httpurl;
        public string? md5key;
        public string? os;
        public string? versioninfo;
        public int vid;
    }
}

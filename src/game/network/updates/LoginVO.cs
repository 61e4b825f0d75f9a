namespace Tessik.Game.Network;

/// <summary>The reply of a login. Its fields, and those of the records below, are the JSON keys.</summary>
public sealed class LoginVO : BaseVO
{
    public int user_id;
    public string? access_token;
    public int update;
    public UpdateInfo[]? update_info;
}

/// <summary>Who has logged in, and to which world.</summary>
public sealed class LoginInfo
{
    public int userId;
    public string? access_token;
    public int worldId = 1;
}

/// <summary>An update that a login announces.</summary>
public sealed class UpdateInfo
{
    public string? version;
    public string? package;
    public UpdateResource[]? resource;
}

/// <summary>One file of an announced update.</summary>
public sealed class UpdateResource
{
    public string? id;
    public string? load_url;
    public string? config_file;
}

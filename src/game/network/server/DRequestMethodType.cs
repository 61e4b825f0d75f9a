namespace Tessik.Game.Network;

/// <summary>What a call asks the game server to do.</summary>
public enum DRequestMethodType
{
    GET = 0,
    PUT = 1,
    POST = 2,
    DELETE = 3,
}

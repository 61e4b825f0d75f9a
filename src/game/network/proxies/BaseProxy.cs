namespace Tessik.Game.Network;

/// <summary>A named stand-in for one area of the game server.</summary>
public class BaseProxy(string proxyName)
{
    public string name => proxyName;
}

/// <summary>Stands in for the server's buffs.</summary>
public sealed class BuffProxy(string proxyName) : BaseProxy(proxyName);

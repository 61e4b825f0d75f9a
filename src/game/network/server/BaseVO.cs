namespace Tessik.Game.Network;

public delegate void ErrorCallBack(ErrorVO? error);

/// <summary>What every reply of the game server carries. Its fields are the JSON keys.</summary>
public class BaseVO
{
    public string? action;
    public bool success;
    public double requesttime;
    public int code;
    public string? message;
}

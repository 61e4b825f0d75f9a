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

/// <summary>A refusal by the server or, with the request's state as its code, a failure on the way.</summary>
public sealed class ErrorVO : BaseVO
{
    public ErrorResult? result;

    public sealed class ErrorResult
    {
        public bool success;
        public string? type;
        public string[]? errors;
    }
}

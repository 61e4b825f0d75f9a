namespace Tessik.Game.Network;

/// <summary>A refusal by the server or, with the request's state as its code, a failure on the way.</summary>
public sealed class ErrorVO : BaseVO
{
    public ErrorResult? result;

    /// <summary>The server's reasons.</summary>
    public sealed class ErrorResult
    {
        public bool success;
        public string? type;
        public string[]? errors;
    }
}

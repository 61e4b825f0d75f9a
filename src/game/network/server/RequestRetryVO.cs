namespace Tessik.Game.Network;

/// <summary>A call that waits for its reply.</summary>
public sealed class RequestRetryVO
{
    /// <summary>Sends the call again.</summary>
    public ConfirmationVO.ConfirmCallback? callBack;

    /// <summary>The seconds waited so far.</summary>
    public int count;

    public bool retryFlag;

    internal bool ShowsLoading;
}

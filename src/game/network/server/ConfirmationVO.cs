namespace Tessik.Game.Network;

/// <summary>Describes a dialog for the application to show.</summary>
public sealed class ConfirmationVO(
    string description,
    string queryString,
    string title,
    bool hasCloseButton,
    uint flags,
    string? confirmLabel,
    ConfirmationVO.ConfirmCallback? confirm,
    ConfirmationVO.CancelCallback? cancel)
{
    public const uint NO_BUTTON_BIT = 1;
    public const uint CONFIRM_BIT = 2;
    public const uint CANCEL_BIT = 4;

    public string title = title;
    public string description = description;
    public string queryString = queryString;
    public bool hasCloseButton = hasCloseButton;
    public uint flag = flags;
    public string confirmtionLabel = string.IsNullOrEmpty(confirmLabel) ? "OK" : confirmLabel;
    public ConfirmCallback? confirmCallBack = confirm;
    public CancelCallback? cancelCallBack = cancel;

    public delegate void ConfirmCallback();

    public delegate void CancelCallback();
}

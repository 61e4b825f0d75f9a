/*
 * Opens a message box under the popup root and keeps it in the static instance. The one-argument
 * ShowUp does the opening; the other forms call it first and then set the buttons on the new
 * instance. Both buttons end in Answer, which runs the action, if there is one, and closes the
 * box.
 */
using Vexa;

namespace Tessik.Game.UI;

/// <summary>The message box. Only one is up at a time: a new one closes the last.</summary>
public sealed class MessageBoxCtrl : GameCtrlBase
{
    private const float FrontOfAllPopups = -1000;

    public static MessageBoxCtrl instance = null!;

    public Action? OnOkBtn;
    public Action? OnCloseBtn;
    public Grid _grid = null!;

    public static void ShowUp(string text)
    {
        // Close does not clear the field, so Exists has to tell a box still up from one that is
        // gone.
        if (instance.Exists())
            instance.Close();
        instance = Open<MessageBoxCtrl>(UIManager.MenuFolder + "MessageBox", FindRoot(UIManager.PopupRootName));
        instance.Owner.LocalPosition = new Vector3(0, 0, FrontOfAllPopups);
        instance.Set("messagelb", text);
        GameAudioManager.PlayBGM("ui_error");
    }

    /// <summary>Shows a box with only the OK button. This form alone requests an advertisement.</summary>
    public static void ShowUp(string text, Action? OnOk)
    {
        VexaGlobal.StartAds().CallAds(AdKeys.Confirm);
        ShowUp(text);
        instance.KeepOnlyOk(OnOk);
    }

    public static void ShowUp(string text, Action? OnOk, Action? OnClose)
    {
        // Must run before the actions are stored, because it replaces instance.
        ShowUp(text);
        (instance.OnOkBtn, instance.OnCloseBtn) = (OnOk, OnClose);
        instance._grid.Reposition();
    }

    public static void ShowUp(string text, string OkBtn, Action? OnOk)
    {
        ShowUp(text);
        instance.Set("OkBtnLabel", OkBtn);
        instance.KeepOnlyOk(OnOk);
    }

    public void OkButton() => Answer(OnOkBtn);

    public void CloseButton() => Answer(OnCloseBtn);

    private void KeepOnlyOk(Action? onOk)
    {
        // The button goes off before the grid is laid out again, so that the layout reflects its
        // absence.
        Hide("CloseBtn");
        OnOkBtn = onOk;
        _grid.Reposition();
    }

    private void Answer(Action? action)
    {
        // A null action makes the button a plain close, without the click sound.
        if (action != null)
        {
            PlayClick();
            action();
        }
        Close();
    }

    [OnRuntimeReset]
    private static void Forget() => instance = null!;
}

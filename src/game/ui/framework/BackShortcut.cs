namespace Tessik.Game.UI;

/// <summary>
/// Lets a dialog answer the back key: of those open, the one opened last closes or leaves. Only when none is open does the
/// key ask to quit, so that no question ever lies over another dialog.
/// </summary>
public sealed class BackShortcut : Component
{
    private static readonly List<BackShortcut> open = [];

    public Action? pressed;

    /// <summary>Gives a press of the back key to the dialog on top. False when no dialog is open to take it.</summary>
    public static bool AnswerOnTop()
    {
        if (open.FindLast(shortcut => !shortcut.Owner.IsDoomed) is not { } top)
            return false;
        top.pressed?.Invoke();
        return true;
    }

    protected override void OnEnable() => open.Add(this);

    protected override void OnDisable() => open.Remove(this);

    [OnRuntimeReset]
    private static void Forget() => open.Clear();
}

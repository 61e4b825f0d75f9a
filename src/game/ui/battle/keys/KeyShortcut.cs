namespace Tessik.Game.UI;

/// <summary>Runs a handler when one of its keys goes down.</summary>
public sealed class KeyShortcut : Component
{
    public List<Key> keys = [];
    public Action? pressed;
    public bool whilePaused;

    protected override void OnFrame()
    {
        if (keys.AnyPressed() && (whilePaused || Clock.Scale > 0))
            pressed?.Invoke();
    }
}

namespace Tessik.Game.UI;

/// <summary>Runs a handler when one of its keys goes down.</summary>
public sealed class KeyShortcut : Component
{
    public List<Key> keys = [];
    public Action? pressed;
    public bool whilePaused;

    /// <summary>Runs on every frame with a key down, so that one which was down before counts too.</summary>
    public bool whileHeld;

    protected override void OnFrame()
    {
        if ((whileHeld ? keys.AnyHeld() : keys.AnyPressed()) && (whilePaused || Clock.Scale > 0))
            pressed?.Invoke();
    }
}

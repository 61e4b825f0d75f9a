namespace Tessik.Game.UI;

/// <summary>
/// The keys of one HUD button. A key changes at most once a tick, so a physics step sees every press and every release.
/// </summary>
public sealed class KeyButton
{
    public UI_GameBase widget = null!;
    public List<Key> keys = [];

    private bool isDown;

    public void Poll()
    {
        if (!keys.AnyHeld())
        {
            Release();
            return;
        }
        isDown = true;
        if (keys.AnyPressed())
        {
            widget.Press(Vector2.Zero, PressCode.Down);
            widget.Click(Vector2.Zero);
        }
        else
        {
            widget.Hover(Vector2.Zero, 0);
        }
    }

    public void Release()
    {
        if (isDown)
            widget.Press(Vector2.Zero, PressCode.Up);
        isDown = false;
    }
}

namespace Tessik.Game.UI;

/// <summary>
/// Plays the HUD's widgets from the keyboard by raising their events. Keys cannot pose as touches: only two touches are
/// served, and every other widget is released each frame.
/// </summary>
public sealed class BattleKeys : Component
{
    public UI_GameBase stick = null!;
    public List<Key> left = [], right = [], down = [];
    public List<KeyButton> buttons = [];

    private float lastTurn;
    private bool isSteering;

    protected override void OnFrame()
    {
        Steer(ReadDirection());
        foreach (var button in buttons)
            button.Poll();
    }

    // A dialogue hides the HUD, and a key let go meanwhile would otherwise stay down.
    protected override void OnDisable()
    {
        Steer(Vector2.Zero);
        buttons.ForEach(button => button.Release());
    }

    private Vector2 ReadDirection()
    {
        if (left.AnyPressed())
            lastTurn = -1;
        if (right.AnyPressed())
            lastTurn = 1;

        // Of two opposed keys the later wins.
        float x = (left.AnyHeld(), right.AnyHeld()) switch
        {
            (true, true) => lastTurn,
            (true, false) => -1,
            (false, true) => 1,
            _ => 0,
        };
        var direction = new Vector2(x, down.AnyHeld() ? -1 : 0);
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    private void Steer(Vector2 direction)
    {
        bool wasSteering = isSteering;
        isSteering = direction != Vector2.Zero;
        if (isSteering && wasSteering)
            stick.Hover(direction, 1);
        else if (isSteering != wasSteering)
            stick.Press(direction, isSteering ? PressCode.Down : PressCode.Up);
    }
}

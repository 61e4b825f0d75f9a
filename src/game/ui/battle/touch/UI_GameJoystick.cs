/*
 * Converts a finger's position into a direction and weight around a fixed centre, and moves the
 * knob with it. OnCreate derives the answering rectangle, centre and radius from the widgets. Each
 * select inside the rectangle raises a slide or hover, and the first also raises the press events.
 * Release ends the hold, called either from unselect or from select when the finger is just
 * outside.
 */
namespace Tessik.Game.UI;

/// <summary>A stick whose base stays put. Its own origin must be the bottom-left corner of the screen.</summary>
public sealed class UI_GameJoystick : UI_GameBase
{
    public int type;
    public float radius;

    /// <summary>The knob.</summary>
    public Widget sprite = null!;
    public Widget bg = null!;
    public UI_JoystickRect effectiveRect;
    public Vector2 centerPosition;
    public UI_Joystick_State state = UI_Joystick_State.joystick_state_out;

    public enum UI_Joystick_State { joystick_state_on, joystick_state_out }

    private bool IsHeld => state == UI_Joystick_State.joystick_state_on;

    public override void select(bool isPhase, Vector2 localPosition)
    {
        if (!effectiveRect.containsPosition(localPosition))
        {
            // The border band is 50 units wide: with a right edge at 300, a held stick is released
            // here at x = 330.
            if (IsHeld && effectiveRect.containsPositionSmall(localPosition))
                Release(localPosition, isPhase ? PressCode.UpMoving : PressCode.Up);
            return;
        }
        var reach = StickReach.ByAngle(localPosition - centerPosition, radius);
        sprite.Owner.LocalPosition = reach.Knob;
        type = Hold(isPhase, reach.Direction, reach.Weight);
        if (!IsHeld)
            PressStick(isPhase, reach);
        // This must follow the IsHeld test above, or the press events would not be raised.
        state = UI_Joystick_State.joystick_state_on;
    }

    public override void unselect(Vector2 localPosition)
    {
        if (IsHeld)
            Release(localPosition, ReleaseCode(type));
    }

    protected override void OnCreate()
    {
        // Must run before effectiveRect is built, because it fills size.
        init();
        bg = Owner.Find("Bg")!.Require<Widget>();
        sprite = Owner.Find("Bg/Buttom")!.Require<Widget>();
        effectiveRect = new UI_JoystickRect(0, size.width, 0, size.height);
        centerPosition = bg.Offsets.Center;
        radius = bg.Bounds.Width / 2;
    }

    private void Release(Vector2 position, int code)
    {
        // The code comes from the caller, worked out before type is reset below.
        Press(position, code);
        sprite.Owner.LocalPosition = Vector3.Zero;
        (state, type) = (UI_Joystick_State.joystick_state_out, Idle);
    }
}

namespace Tessik.Game.UI;

/// <summary>
/// A stick that takes the left half of the screen and shows only while touched. Its origin must be the bottom-left corner.
/// </summary>
public sealed class UI_GameSimpleJoystick : UI_GameBase
{
    public int type;
    public UI_SimpleJoystick_State joystickState = UI_SimpleJoystick_State.joystick_state_out;

    /// <summary>The base, which holds the knob.</summary>
    public SceneObject JoyItemObject = null!;
    public float diameter;

    /// <summary>The knob. It follows the finger beyond the rim.</summary>
    public Widget sprite = null!;
    public Vector2 initP;

    public enum UI_SimpleJoystick_State { joystick_state_on, joystick_state_out }

    private bool IsHeld => joystickState == UI_SimpleJoystick_State.joystick_state_on;

    public override void select(bool isPhase, Vector2 localPosition)
    {
        if (!IsHeld)
        {
            JoyItemObject.LocalPosition = new Vector3(initP, 0);
            JoyItemObject.SetActive(true);
        }
        var offset = localPosition - JoyItemObject.LocalPosition.AsVector2();
        var reach = StickReach.ByLength(offset, diameter / 2);
        sprite.Owner.LocalPosition = new Vector3(offset, 0);
        type = Hold(isPhase, reach.Direction, reach.Weight);
        if (!IsHeld)
            PressStick(isPhase, reach);
        joystickState = UI_SimpleJoystick_State.joystick_state_on;
    }

    public override void unselect(Vector2 localPosition)
    {
        if (!IsHeld)
            return;
        joystickState = UI_SimpleJoystick_State.joystick_state_out;
        Press(localPosition, ReleaseCode(type));
        JoyItemObject.SetActive(false);
        sprite.Owner.LocalPosition = Vector3.Zero;
        type = Idle;
    }

    protected override void OnCreate()
    {
        init();
        JoyItemObject = Owner.Find("JoyItem")!;
        sprite = Owner.Find("JoyItem/joystick")!.Require<Widget>();
        m_collidr.Pivot = Pivot.BottomLeft;
        m_collidr.Size = getWindowSize() * new Vector2(0.5f, 1);
        initP = JoyItemObject.LocalPosition.AsVector2();
    }
}

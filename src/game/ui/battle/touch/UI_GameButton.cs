/*
 * Turns the per-frame select and unselect calls into press, click, slide, hover and release
 * events. The first select switches state on and goes to Tap or SlideOn; later ones only go
 * through Hold until unselect resets the button. A tap also opens a short window in which the next
 * tap can count as a double click.
 */
namespace Tessik.Game.UI;

/// <summary>A battle button. It clicks when the finger comes down, not when it lifts.</summary>
public sealed class UI_GameButton : UI_GameBase
{
    private const float DoubleClickSeconds = 0.4f;

    public UI_Button_State state = UI_Button_State.btn_state_out;
    public bool isDoubleClick;
    public int type;

    public enum UI_Button_State { btn_state_on, btn_state_out }

    public override void select(bool isPhase, Vector2 localPosition)
    {
        if (state == UI_Button_State.btn_state_on)
        {
            type = Hold(isPhase, localPosition, 0);
            return;
        }
        // A release before the next select therefore reports UpMoving, even after a tap; from the
        // second frame on, Hold overwrites this.
        type = Moving;
        state = UI_Button_State.btn_state_on;
        if (isPhase)
            SlideOn(localPosition);
        else
            Tap(localPosition);
    }

    public override void unselect(Vector2 localPosition)
    {
        // Unselect arrives on each frame without a finger, so Idle keeps the release from being
        // raised again.
        if (type != Idle)
            Press(localPosition, ReleaseCode(type));
        (state, type) = (UI_Button_State.btn_state_out, Idle);
    }

    protected override void OnCreate() => init();

    // Hiding ends the routine that would close the window.
    protected override void OnDisable() => isDoubleClick = false;

    private void SlideOn(Vector2 position)
    {
        m_slide?.Invoke(position, 0);
        Press(position, PressCode.DownMoving);
    }

    private void Tap(Vector2 position)
    {
        Press(position, PressCode.Down);
        // Without a double-click handler, a second tap inside the window is still an ordinary
        // click.
        if (isDoubleClick && m_douleClick is not null)
            m_douleClick(position);
        else
            Click(position);
        StartRoutine(OpenDoubleClickWindow());
    }

    private IEnumerator<Wait> OpenDoubleClickWindow()
    {
        isDoubleClick = true;
        yield return Wait.Seconds(DoubleClickSeconds);
        isDoubleClick = false;
    }
}

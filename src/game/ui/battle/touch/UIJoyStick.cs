/*
 * Turns presses of the object's button into begin, move and end events for a virtual stick.
 * OnCreate finds the widgets, lets Arrange set the centre and the touch area, and subscribes to
 * the button. PressDown decides whether a press counts and records that in isDownSelf, which
 * OnFrame checks before it reports direction and weight. PressUp raises the end event, and Clear
 * puts the knob back. In follow mode PressDown also moves centerPoint, from which Reach measures.
 */
namespace Tessik.Game.UI;

/// <summary>
/// An older stick that is driven by the button on its object and reports through static events. Its origin must be the
/// bottom-left corner of the screen.
/// </summary>
public sealed class UIJoyStick : Component
{
    private const float ClickHoldSeconds = 0.3f;

    private static readonly Rect Home = new(20, 20, 220, 220);

    public bool isDownSelf;
    public Widget uiSpriteBG = null!;
    public Widget uiSpriteItem = null!;
    public Vector2 centerPoint;

    /// <summary>The area that takes the pointer.</summary>
    public Widget boxCollider = null!;
    public JoyStickSize effectiveSize = new();
    public JoyStickSize followSize = new();
    public JOYSTICK_TYPE_ENUM type;
    public float radius = 100;

    public static event Action<Vector2>? joyStickTouchBegin;
    public static event Action<Vector2, float>? joyStickTouchMove;
    public static event Action? joyStickTouchEnd;

    /// <summary>A following stick appears wherever it is pressed.</summary>
    public enum JOYSTICK_TYPE_ENUM { joystick_type_simple, joystick_type_follow }

    private bool Follows => type == JOYSTICK_TYPE_ENUM.joystick_type_follow;
    private Vector2 EffectiveExtent => new(effectiveSize.getWidth(), effectiveSize.getHeight());
    /// <summary>
    /// Only the width and height of effectiveSize count here, centred on centerPoint: the default
    /// of 200 by 200 reaches 100 units to each side.
    /// </summary>
    private bool IsPointerInReach => Rect.Around(centerPoint, EffectiveExtent).Contains(Input.Pointer);
    private StickReach Reach => StickReach.ByLength(Input.Pointer - centerPoint, radius);

    public void change()
    {
        type = Follows ? JOYSTICK_TYPE_ENUM.joystick_type_simple : JOYSTICK_TYPE_ENUM.joystick_type_follow;
        // A followed press may have moved the base, so it goes home before Arrange reads
        // centerPoint from it.
        uiSpriteBG.Offsets = Home;
        Arrange();
    }

    protected override void OnCreate()
    {
        uiSpriteBG = Owner.Find("JoyStick")!.Require<Widget>();
        uiSpriteItem = Owner.Find("JoyStick/Item")!.Require<Widget>();
        boxCollider = Require<Widget>();
        boxCollider.Pivot = Pivot.BottomLeft;
        Arrange();

        var button = Require<Button>();
        button.Pressed += PressDown;
        button.Released += PressUp;
        button.Click += Click;
    }

    protected override void OnFrame()
    {
        // Leaving the reach only pauses the move events and leaves the knob where it was; the hold
        // resumes if the pointer comes back.
        if (!isDownSelf || !IsPointerInReach)
            return;
        joyStickTouchMove?.Invoke(Reach.Direction, Reach.Weight);
        uiSpriteItem.Owner.LocalPosition = Reach.Knob;
    }

    private void Arrange()
    {
        centerPoint = uiSpriteBG.Offsets.Center;
        boxCollider.Size = Follows ? new Vector2(followSize.getWidth(), followSize.getHeight()) : centerPoint + EffectiveExtent;
        uiSpriteBG.Owner.SetActive(!Follows);
    }

    private void PressDown()
    {
        isDownSelf = Follows ? followSize.containsPosition(Input.Pointer) : IsPointerInReach;
        if (!isDownSelf)
            return;
        // The direction is taken before the centre moves. Afterwards the pointer usually is the
        // centre, and ByLength would return zero.
        var direction = Reach.Direction;
        if (Follows)
        {
            // This keeps the base from crossing the left and bottom edges: with a radius of 100, a
            // press at (30, 250) centres it at (100, 250).
            centerPoint = Vector2.Max(Input.Pointer, new Vector2(radius));
            uiSpriteBG.Owner.SetActive(true);
            uiSpriteBG.Offsets = Rect.Around(centerPoint, new Vector2(radius * 2));
        }
        joyStickTouchBegin?.Invoke(direction);
    }

    private void PressUp()
    {
        joyStickTouchEnd?.Invoke();
        Clear();
    }

    private void Click()
    {
        PressDown();
        // PressDown may have refused the click, and then there is nothing to clear.
        if (isDownSelf)
            CallAfter(ClickHoldSeconds, Clear);
    }

    private void Clear()
    {
        isDownSelf = false;
        uiSpriteItem.Owner.LocalPosition = Vector3.Zero;
        uiSpriteBG.Owner.SetActive(!Follows);
    }

    /// <summary>
    /// Static events outlive the sticks, so subscribers of an earlier run are dropped here.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => (joyStickTouchBegin, joyStickTouchMove, joyStickTouchEnd) = (null, null, null);
}

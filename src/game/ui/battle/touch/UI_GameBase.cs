namespace Tessik.Game.UI;

/// <summary>A battle control. Told each frame whether a finger is on it, it turns that into events.</summary>
public class UI_GameBase : Component
{
    /// <summary>What <c>type</c> remembers of the last frame with a finger on the control; it picks the release code.</summary>
    protected const int Idle = 0, Moving = 1, Still = 2;

    public onClick? m_click;
    public onSlide? m_slide;
    public onHover? m_hover;
    public onPress? m_press;
    public onDoubleClick? m_douleClick;
    public onPressTwo? m_pressTwo;
    public UI_ColliderSize size;

    /// <summary>Shown from a press to its release.</summary>
    public SceneObject? pressedLook;

    public delegate void onClick(Vector2 localPosition);

    public delegate void onDoubleClick(Vector2 localPosition);

    public delegate void onSlide(Vector2 localPosition, float weight);

    public delegate void onHover(Vector2 localPosition, float weight);

    public delegate void onPress(Vector2 localPosition, int type);

    public delegate void onPressTwo(Vector2 localPosition, Vector3 xiangdui, int type);

    /// <summary>The area that takes touches.</summary>
    public Widget m_collidr => field ??= Require<Widget>();

    /// <summary>The screen in design units, or nothing when the scene has no canvas.</summary>
    public static Vector2 getWindowSize()
    {
        if (Scenes.Find(UIManager.UIRootName)?.Get<Canvas>() is not { } root)
            return Vector2.Zero;
        return Vector2.Round(Canvas.Screen.Size * (root.ReferenceSize.Y / Display.Height), MidpointRounding.ToPositiveInfinity);
    }

    public void init() => size = new UI_ColliderSize(m_collidr.Size.X, m_collidr.Size.Y);

    /// <summary>A finger is on the control; <paramref name="isPhase"/> says that it is moving.</summary>
    public virtual void select(bool isPhase, Vector2 localPosition) { }

    public virtual void unselect(Vector2 localPosition) { }

    public void Press(Vector2 position, int code)
    {
        pressedLook?.SetActive(!PressCode.IsRelease(code));
        m_press?.Invoke(position, code);
    }

    public void Click(Vector2 position) => m_click?.Invoke(position);

    public void Hover(Vector2 position, float weight) => m_hover?.Invoke(position, weight);

    protected static int ReleaseCode(int type) => type == Moving ? PressCode.UpMoving : PressCode.Up;

    /// <summary>Raises the event of a finger that stays on the control, and returns the <c>type</c> to remember.</summary>
    protected int Hold(bool isMoving, Vector2 position, float weight)
    {
        if (isMoving)
            m_slide?.Invoke(position, weight);
        else
            Hover(position, weight);
        return isMoving ? Moving : Still;
    }

    protected void PressStick(bool isMoving, StickReach reach)
    {
        int code = isMoving ? PressCode.DownMoving : PressCode.Down;
        Press(reach.Direction, code);
        m_pressTwo?.Invoke(reach.Direction, reach.Knob, code);
    }
}

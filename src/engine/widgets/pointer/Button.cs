namespace Tessik.Engine;

/// <summary>
/// Makes its object's widget clickable, and gives it and its children their hover, pressed and disabled looks. Disabled, it
/// still blocks the pointer.
/// </summary>
public class Button : PointerTarget
{
    private const float HoverSwell = 0.035f, PressedSwell = -0.045f, HoverShine = 0.22f;
    private const float PressedBrightness = 0.8f, DisabledBrightness = 0.55f, ChangesPerSecond = 12;

    private float hover, press;

    public Action? Click;
    public Action? Pressed;
    public Action? Released;

    /// <summary>How strongly the look follows the pointer; 0 for a backdrop that should not react.</summary>
    public float Feedback = 1;

    internal float Swell => Enabled ? 1 + float.Lerp(hover * HoverSwell, PressedSwell, press) * Feedback : 1;
    internal float Shine => Enabled ? hover * (1 - press) * HoverShine * Math.Min(1, Feedback * 4) : 0;
    internal float Brightness => Enabled ? float.Lerp(1, PressedBrightness, press * Feedback) : DisabledBrightness;

    internal override void Press() => Pressed?.Invoke();

    internal override void Release(bool clicked)
    {
        Released?.Invoke();
        if (clicked)
            Click?.Invoke();
    }

    protected override void OnFrame()
    {
        var over = PointerRouter.Hovered == this;
        var step = ChangesPerSecond * Clock.UnscaledDeltaTime;
        hover = Maths.MoveTowards(hover, over ? 1 : 0, step);
        press = Maths.MoveTowards(press, over && PointerRouter.Pressed == this ? 1 : 0, step * 2);
    }

    protected override void OnDisable() => hover = press = 0;
}

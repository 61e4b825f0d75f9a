namespace Tessik.Engine;

/// <summary>Hands the pointer to the widgets once a tick: hover, press, drag, wheel and release.</summary>
static class PointerRouter
{
    const float DragThreshold = 16;

    static ScrollView? list;
    static Vector2 pressedAt, lastAt;
    static bool down, dragging;

    public static PointerTarget? Hovered { get; private set; }
    public static PointerTarget? Pressed { get; private set; }

    public static void Route()
    {
        var point = Input.Pointer;
        var widget = Widgets.At(point);
        Hovered = dragging ? null : widget?.Get<PointerTarget>();
        if (Input.Wheel != 0) ListAround(widget)?.Wheel(Input.Wheel);

        try
        {
            if (!down && Input.PointerPressed) Press(widget, point);
            else if (down && Input.PointerHeld) Hold(point);
            else if (down) Release();
        }
        catch (Exception error)
        {
            // Like a failing step, a failing handler must not end the tick.
            Log.Exception(error, widget?.Owner);
        }
    }

    static void Press(Widget? widget, Vector2 point)
    {
        (down, pressedAt, lastAt) = (true, point, point);
        Pressed = Hovered is { Enabled: true } ? Hovered : null;
        list = Pressed is ScrollBar ? null : ListAround(widget);
        list?.Stop();
        Pressed?.Press();
    }

    static void Hold(Vector2 point)
    {
        if (list.Exists())
        {
            dragging |= Vector2.Distance(point, pressedAt) > DragThreshold;
            if (dragging)
            {
                list.Drag(point - lastAt);
                lastAt = point;
            }
        }
        if (Pressed.Exists()) Pressed.Hold();
    }

    static void Release()
    {
        var (target, clicked) = (Pressed, Pressed == Hovered);
        if (list.Exists()) list.LetGo();
        (down, dragging, Pressed, list) = (false, false, null, null);
        if (target.Exists()) target.Release(clicked && target.Enabled);
    }

    static ScrollView? ListAround(Widget? widget) => widget?.Owner.GetInParent<ScrollView>() is { Enabled: true } view ? view : null;

    [OnRuntimeReset]
    static void Forget() => (down, dragging, Hovered, Pressed, list) = (false, false, null, null, null);
}

/*
 * Tracks one press from start to release across ticks. Route finds the widget under the pointer,
 * then runs at most one of Press, Hold and Release, chosen by the shared down flag. A press may
 * involve both a target and the list around it, and dragging that list turns the press into
 * something other than a click.
 */
namespace Tessik.Engine;

/// <summary>Hands the pointer to the widgets once a tick: hover, press, drag, wheel and release.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 16;

    private static ScrollView? list;
    private static Vector2 pressedAt, lastAt;
    private static bool down, dragging;

    public static PointerTarget? Hovered { get; private set; }
    public static PointerTarget? Pressed { get; private set; }

    public static void Route()
    {
        var point = Input.Pointer;
        var widget = Widgets.At(point);
        // Without a hovered target during a drag, Release finds Pressed and Hovered different and
        // reports no click.
        Hovered = dragging ? null : widget?.Get<PointerTarget>();
        if (Input.Wheel != 0)
            ListAround(widget)?.Wheel(Input.Wheel);

        try
        {
            if (!down && Input.PointerPressed)
                Press(widget, point);
            else if (down && Input.PointerHeld)
                Hold(point);
            else if (down)
                Release();
        }
        catch (Exception error)
        {
            // Like a failing step, a failing handler must not end the tick.
            Log.Exception(error, widget?.Owner);
        }
    }

    private static void Press(Widget? widget, Vector2 point)
    {
        (down, pressedAt, lastAt) = (true, point, point);
        Pressed = Hovered is { Enabled: true } ? Hovered : null;
        // A scroll bar's thumb is dragged by the bar itself, so the list around it must not move
        // too.
        list = Pressed is ScrollBar ? null : ListAround(widget);
        list?.Stop();
        Pressed?.Press();
    }

    private static void Hold(Vector2 point)
    {
        if (list.Exists())
        {
            // Stays set even if the pointer returns. As lastAt has not moved yet, the first drag
            // covers the whole way: 20 pixels from the press moves the list by 20.
            dragging |= Vector2.Distance(point, pressedAt) > DragThreshold;
            if (dragging)
            {
                list.Drag(point - lastAt);
                lastAt = point;
            }
        }
        if (Pressed.Exists())
            Pressed.Hold();
    }

    private static void Release()
    {
        var (target, clicked) = (Pressed, Pressed == Hovered);
        if (list.Exists())
            list.LetGo();
        (down, dragging, Pressed, list) = (false, false, null, null);
        if (target.Exists())
            target.Release(clicked && target.Enabled);
    }

    private static ScrollView? ListAround(Widget? widget) =>
        widget?.Owner.GetInParent<ScrollView>() is { Enabled: true } view ? view : null;

    [OnRuntimeReset]
    private static void Forget() => (down, dragging, Hovered, Pressed, list) = (false, false, null, null, null);
}

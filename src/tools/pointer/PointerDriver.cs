namespace Tessik.Tools;

/// <summary>
/// Works the screens with a player's means: it finds a widget by name and moves, presses and scrolls the real pointer.
/// </summary>
/// <param name="tick">Advances the game by one tick.</param>
public sealed class PointerDriver(Action tick)
{
    private const int PatienceTicks = 600, DragSteps = 10;

    /// <summary>
    /// The active widget at the end of a path of names, whose steps may skip levels. Of several, the last made.
    /// </summary>
    public static Widget? Find(string path)
    {
        var found = Scenes.Roots.AsEnumerable();
        foreach (var name in path.Split('/'))
            found = found.SelectMany(item => item.Descendants()).Where(item => item.Name == name);
        return found.Where(item => item is { IsActive: true, IsDoomed: false }).Select(item => item.Get<Widget>())
            .OfType<Widget>().LastOrDefault();
    }

    /// <summary>Whether a press in the widget's middle would reach it, or the button that it is part of.</summary>
    public static bool CanReach(Widget widget) =>
        Widgets.At(widget.ScreenBounds.Center) is { } hit
            && (hit == widget || hit.Get<Button>() is { } button && button == widget.Owner.GetInParent<Button>());

    public void Click(string path, int holdTicks = 1) => ClickAt(Reach(() => Find(path), path), holdTicks);

    public void Click(SceneObject item, int holdTicks = 1) => ClickAt(Reach(item.Get<Widget>, item.Path), holdTicks);

    public void ClickAt(Vector2 point, int holdTicks = 1)
    {
        Hands.Current.SetPointer(point);
        Hands.Current.SetButton(true);
        Wait(holdTicks);
        Hands.Current.SetButton(false);
        tick();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Hands.Current.SetButton(true);
        for (var step = 0; step <= DragSteps; step++)
        {
            Hands.Current.SetPointer(Vector2.Lerp(from, to, (float)step / DragSteps));
            tick();
        }
        Hands.Current.SetButton(false);
        tick();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Hands.Current.SetPointer(point);
        Hands.Current.Scroll(notches);
        tick();
    }

    public void Wait(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            tick();
    }

    // Waits for the widget to appear, stand still and lie open, wheeling its list toward it meanwhile.
    private Vector2 Reach(Func<Widget?> find, string name)
    {
        Vector2? last = null;
        for (var waited = 0; waited < PatienceTicks; waited++, tick())
        {
            if (find() is not { } widget)
                continue;
            var point = widget.ScreenBounds.Center;
            if (!CanReach(widget))
                WheelToward(widget, point);
            else if (last is { } before && Vector2.Distance(before, point) < 1)
                return point;
            last = point;
        }
        throw new InvalidOperationException($"The pointer cannot reach \"{name}\": it is missing, hidden or covered.");
    }

    private static void WheelToward(Widget widget, Vector2 point)
    {
        if (widget.Owner.GetInParent<ScrollView>() is not { } list)
            return;
        var middle = list.Require<Panel>().ScreenBounds.Center;
        Hands.Current.SetPointer(middle);
        Hands.Current.Scroll(0.25f * Math.Sign(list.Horizontal ? middle.X - point.X : point.Y - middle.Y));
    }
}

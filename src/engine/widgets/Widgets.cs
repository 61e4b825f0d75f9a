namespace Tessik.Engine;

/// <summary>What screens ask of the widget layer as a whole.</summary>
public static class Widgets
{
    private static readonly WidgetWalk walk = new();

    /// <summary>Whether a button, a list or a blocking widget lies under the pointer.</summary>
    public static bool IsPointerOverWidget => At(Input.Pointer) != null;

    /// <summary>Instantiates a template under a parent, in the local pose that the template gives it.</summary>
    public static SceneObject AddChild(SceneObject parent, Template template) =>
        template.Instantiate(parent, copy => copy.Name = template.Name);

    /// <summary>The frontmost widget that takes the pointer at a point of the screen.</summary>
    public static Widget? At(Vector2 point)
    {
        var placed = walk.Collect();
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            var (widget, toScreen, clip, _, _) = placed[i];
            if (!clip.Contains(point) || !TakesPointer(widget) || !Matrix3x2.Invert(toScreen, out var toLocal))
                continue;
            if (widget.Bounds.Contains(Vector2.Transform(point, toLocal)))
                return widget;
        }
        return null;
    }

    /// <summary>Replaces the list's quads by those of every visible widget, back to front.</summary>
    public static void Draw(List<Quad> quads)
    {
        quads.Clear();
        foreach (var placed in walk.Collect())
        {
            if (placed.IsVisible)
                placed.Widget.Draw(new Pen(quads, placed));
        }
    }

    private static bool TakesPointer(Widget widget) => widget.Blocks || widget.Get<PointerTarget>() != null;
}

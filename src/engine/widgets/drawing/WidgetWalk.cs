/*
 * Walks each canvas depth first, adding a parent before its children, so the last entry is the
 * frontmost. Transform, clip, tint and shine pass down by value, so a change reaches only the
 * subtree below it.
 */
namespace Tessik.Engine;

/// <summary>Lists the active widgets of all canvases back to front, so that drawing and the pointer agree on the order.</summary>
internal sealed class WidgetWalk
{
    private readonly List<PlacedWidget> placed = [];
    private readonly List<SceneObject> layers = [];

    /// <summary>The list is reused by the next call.</summary>
    public List<PlacedWidget> Collect()
    {
        placed.Clear();
        foreach (var canvas in Canvas.Shown)
        {
            layers.Clear();
            layers.AddRange(canvas.Owner.Children);
            // Sorts a copy, which leaves the canvas's child order alone; negating z puts the
            // largest first.
            layers.SortStably(layer => -layer.LocalPosition.Z);
            foreach (var layer in layers)
                Visit(layer, canvas.Placement, Canvas.Screen, Vector4.One, 0);
        }
        return placed;
    }

    private void Visit(SceneObject item, Matrix3x2 parent, Rect clip, Vector4 tint, float shine)
    {
        if (!item.ActiveSelf || item.IsDoomed)
            return;
        var toScreen = Canvas.ToParent(item) * parent;
        if (item.Get<Button>() is { } button)
        {
            // Scaling comes before the placement, so the button swells about its own origin.
            toScreen = Matrix3x2.CreateScale(button.Swell) * toScreen;
            tint *= new Vector4(new Vector3(button.Brightness), 1);
            shine = button.Shine;
        }
        if (item.Get<Widget>() is { Enabled: true } widget)
        {
            // Added before its alpha and clip are applied, since those are for the children;
            // Pen.Ink multiplies in the widget's own alpha.
            placed.Add(new PlacedWidget(widget, toScreen, clip, tint, shine));
            tint.W *= widget.Alpha;
            if (widget is Panel)
                clip = clip.Intersect(widget.Bounds.Transform(toScreen));
        }
        for (var i = 0; i < item.Children.Count; i++)
            Visit(item.Children[i], toScreen, clip, tint, shine);
    }
}

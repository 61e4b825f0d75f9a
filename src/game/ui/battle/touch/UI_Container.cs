/*
 * Polls the touches each frame and tells each control in items whether a finger is on it. Serve
 * finds the control under a touch and calls its select; OnFrame then calls unselect on the items
 * that neither touch hit. Positions are passed in design units, for which OnCreate must have set
 * fitWidth and fitHeight.
 */
namespace Tessik.Game.UI;

/// <summary>Serves the first two touches to the battle controls under them, and releases every other control.</summary>
public sealed class UI_Container : Component
{
    private const string ControlTag = "UIUI";

    /// <summary>The screen in design units.</summary>
    public static float fitWidth, fitHeight;

    public UI_GameBase[] items = [];

    protected override void OnCreate()
    {
        var design = Owner.GetInParent<Canvas>()?.ReferenceSize ?? Canvas.Screen.Size;
        (fitWidth, fitHeight) = (design.X, design.Y);
    }

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        var first = touches.Count > 0 ? Serve(touches[0]) : null;
        var second = touches.Count > 1 ? Serve(touches[1]) : null;
        // Released controls get the first touch's position, wherever it is, or zero when nothing
        // touches the screen.
        var point = touches.Count > 0 ? ToDesignUnits(touches[0].Position) : Vector2.Zero;
        foreach (var item in items)
        {
            if (item != first && item != second)
                item.unselect(point);
        }
    }

    private static UI_GameBase? Serve(Touch touch)
    {
        var control = Widgets.At(touch.Position) is { Owner.Tag: ControlTag } hit ? hit.Get<UI_GameBase>() : null;
        control?.select(touch.Phase == TouchPhase.Moved, ToDesignUnits(touch.Position));
        return control;
    }

    /// <summary>
    /// The position is scaled by its share of the screen: halfway across becomes half of fitWidth.
    /// </summary>
    private static Vector2 ToDesignUnits(Vector2 pixels) => pixels / Canvas.Screen.Size * new Vector2(fitWidth, fitHeight);

    [OnRuntimeReset]
    private static void Forget() => fitWidth = fitHeight = 0;
}

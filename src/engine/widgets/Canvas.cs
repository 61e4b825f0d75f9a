namespace Tessik.Engine;

/// <summary>
/// The root of a tree of widgets. Its origin is the middle of the screen and a unit is a pixel, wherever its object stands in
/// the world. Children draw over their parent and over earlier siblings; the canvas's own children go by falling z first.
/// </summary>
public sealed class Canvas : Component, IUnscaled
{
    private static readonly List<Canvas> shown = [];

    /// <summary>A canvas of higher order lies over one of lower order.</summary>
    public int Order;

    /// <summary>The screen size that the widgets were laid out for.</summary>
    public Vector2 ReferenceSize = Screen.Size;

    /// <summary>Whether the scale follows the screen's width (0) or its height (1).</summary>
    public float Match { get; set => field = Math.Clamp(value, 0, 1); }

    public static Rect Screen => new(0, 0, Display.Width, Display.Height);

    /// <summary>The active canvases, back to front.</summary>
    internal static List<Canvas> Shown
    {
        get
        {
            shown.SortStably(canvas => canvas.Order);
            return shown;
        }
    }

    internal Matrix3x2 Placement
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            var scale = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
            return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Screen.Center);
        }
    }

    /// <summary>From an object's own space to screen pixels.</summary>
    public static Matrix3x2 ToScreen(SceneObject item) =>
        item.Get<Canvas>()?.Placement ?? (item.Parent is { } parent ? ToParent(item) * ToScreen(parent) : ToParent(item));

    /// <summary>An object's local pose flattened onto its parent's plane.</summary>
    internal static Matrix3x2 ToParent(SceneObject item)
    {
        var (position, rotation, scale) = (item.LocalPosition, item.LocalRotation, item.LocalScale);
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var across = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, position.X, position.Y);
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    [OnRuntimeReset]
    private static void Forget() => shown.Clear();
}

namespace Tessik.Engine;

/// <summary>
/// A rectangle on a canvas; one to an object. By itself it draws nothing and serves as a group or a pointer target. Its colour
/// tints only itself, but its alpha fades its children too.
/// </summary>
public class Widget : Component, ITinted
{
    public Vector2 Size;
    public Pivot Pivot = Pivot.Center;

    /// <summary>Whether it keeps the pointer from what lies under it. A button's widget always does.</summary>
    public bool Blocks;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = new Color(Color.R, Color.G, Color.B, value);
    }

    public int Width
    {
        get => (int)Bounds.Width;
        set => Resize(new Vector2(value, Bounds.Height));
    }

    public int Height
    {
        get => (int)Bounds.Height;
        set => Resize(new Vector2(Bounds.Width, value));
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public virtual Rect Bounds => Place(Size);

    /// <summary>The upright box around the widget on the screen, in pixels from the bottom left.</summary>
    public Rect ScreenBounds => Bounds.Transform(Canvas.ToScreen(Owner));

    /// <summary>The rectangle measured from the bottom-left corner of the nearest widget above, or of the screen.</summary>
    public Rect Offsets
    {
        get => Bounds.Transform(Canvas.ToParent(Owner) * Matrix3x2.CreateTranslation(-Frame.Min));
        set
        {
            Resize(value.Size);
            Owner.LocalPosition = new Vector3(Frame.Min + value.At(PivotFraction), Owner.LocalPosition.Z);
        }
    }

    protected Vector2 PivotFraction => new Vector2((int)Pivot % 3, (int)Pivot / 3) / 2;

    // The rectangle that offsets count from, in the parent's space.
    private Rect Frame
    {
        get
        {
            var parent = Owner.Parent;
            var outer = parent?.GetInParent<Widget>()?.ScreenBounds ?? Canvas.Screen;
            return parent != null && Matrix3x2.Invert(Canvas.ToScreen(parent), out var toParent)
                ? outer.Transform(toParent)
                : outer;
        }
    }

    /// <summary>Fills the nearest widget above, or the screen, but for the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Offsets = new Rect(Vector2.Zero, Frame.Size).Inset(new Vector4(left, bottom, right, top));

    protected virtual void Resize(Vector2 size) => Size = size;

    protected Rect Place(Vector2 size) => new(-size * PivotFraction, size * (Vector2.One - PivotFraction));

    internal virtual void Draw(in Pen pen) { }
}

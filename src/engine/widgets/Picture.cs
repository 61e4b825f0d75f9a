namespace Tessik.Engine;

/// <summary>Shows a whole texture, such as what a camera renders.</summary>
public class Picture : Widget
{
    /// <summary>A camera whose target is shown while no texture is set.</summary>
    public Camera? Camera;

    public Texture? Texture { get => field ?? Camera?.Target; set; }

    public void UseNativeSize() => Size = Texture is { } texture ? new Vector2(texture.Width, texture.Height) : Size;

    internal override void Draw(in Pen pen)
    {
        if (Texture == null)
            return;
        var ink = pen.Ink(Color);
        pen.Box(Texture, Bounds, Rect.Unit, ink, ink);
    }
}

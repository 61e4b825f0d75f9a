namespace Tessik.Engine;

/// <summary>Shows a whole texture, such as what a camera renders.</summary>
public class Picture : Widget
{
    public Texture? Texture;

    public void UseNativeSize() => Size = Texture is { } texture ? new Vector2(texture.Width, texture.Height) : Size;

    internal override void Draw(in Pen pen)
    {
        if (Texture == null) return;
        var ink = pen.Ink(Color);
        pen.Box(Texture, Bounds, Rect.Unit, ink, ink);
    }
}

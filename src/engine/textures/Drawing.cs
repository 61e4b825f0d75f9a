namespace Tessik.Engine;

/// <summary>Shapes on a sheet of a given size, which can be turned into pixels at any scale.</summary>
public class Drawing
{
    public Vector2 Size;
    public List<Shape> Shapes = [];

    public Texture Draw(float scale)
    {
        var texture = new Texture(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        texture.SetPixels(Painter.Paint(Shapes, Size, texture.Width, texture.Height));
        return texture;
    }
}

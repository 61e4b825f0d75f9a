namespace Kestrane;

/// <summary>A texture seen at another size. Positions count from the bottom left.</summary>
public sealed class BitmapData(Texture texture, float scale)
{
    public int width { get; } = (int)MathF.Round(texture.Width * scale);
    public int height { get; } = (int)MathF.Round(texture.Height * scale);

    /// <summary>
    /// Blends the four texels around the point; beyond the edges the border repeats. A pixel is named by its top left
    /// corner, so at scale 1 each is one texel exactly and the picture is not blurred.
    /// </summary>
    public Color getPixelColor(int x, int y)
    {
        var across = Math.Clamp(x, 0, width) * texture.Width / (float)width;
        var up = Math.Clamp(y, 0, height) * texture.Height / (float)height - 1;
        var (left, bottom) = ((int)across, (int)MathF.Floor(up));
        return Color.Lerp(Row(bottom), Row(bottom + 1), up - bottom);

        Color Row(int row) => Color.Lerp(texture.GetPixel(left, row), texture.GetPixel(left + 1, row), across - left);
    }
}

namespace Tessik.Engine;

/// <summary>A picture whose pixels count from the bottom left. In content it is drawn from shapes at first use.</summary>
public class Texture : Asset
{
    private byte[]? pixels;

    public Texture() { }

    public Texture(int width, int height) => Size = new Vector2(width, height);

    public Vector2 Size { get; set; } = Vector2.One;
    public List<Shape> Shapes { get; set; } = [];

    /// <summary>Whether the picture tiles outside 0..1 instead of keeping its edge.</summary>
    public bool Repeat { get; set; }

    /// <summary>Below 0, the picture stays sharper when it is seen small.</summary>
    public float MipBias { get; set; }

    public virtual int Width => (int)Size.X;
    public virtual int Height => (int)Size.Y;

    /// <summary>Rises with every change of the pixels, so that a copy on the graphics card can tell when it is stale.</summary>
    public int Version { get; protected set; }

    /// <summary>Straight-alpha RGBA, top row first; null for a picture that exists only on the graphics card.</summary>
    public virtual byte[]? Pixels => Bytes;

    private byte[] Bytes => pixels ??= Painter.Paint(Shapes, Size, Width, Height);

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixel(x, y);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = Pixel(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        Version++;
    }

    /// <summary>Replaces every pixel; the texture keeps the array.</summary>
    public void SetPixels(byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, Width * Height * 4);
        pixels = rgba;
        Version++;
    }

    /// <summary>Copies another texture in, with its bottom-left corner at (x, y).</summary>
    public void Paste(Texture source, int x, int y)
    {
        var stride = source.Width * 4;
        for (var row = 0; row < source.Height; row++)
            source.Bytes.AsSpan(source.Offset(0, row), stride).CopyTo(Bytes.AsSpan(Offset(x, y + row)));
        Version++;
    }

    public byte[] EncodePng() => Png.Encode(Bytes, Width, Height);

    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private Span<byte> Pixel(int x, int y) => Bytes.AsSpan(Offset(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)), 4);

    private int Offset(int x, int y) => ((Height - 1 - y) * Width + x) * 4;
}

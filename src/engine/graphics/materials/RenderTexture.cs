namespace Tessik.Engine;

/// <summary>A texture that a camera or an image pass draws into. Its picture lives on the graphics card.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture() : this(512, 512)
    {
    }

    public RenderTexture(int width, int height, RenderTextureFormat format = RenderTextureFormat.Rgba)
        : base(Math.Max(1, width), Math.Max(1, height)) => Format = format;

    /// <summary>Set by whoever draws; fetches a picture back from the graphics card.</summary>
    public static Func<RenderTexture, byte[]>? Reader { get; set; }

    public RenderTextureFormat Format { get; set; }
    public override byte[]? Pixels => null;

    /// <summary>RGBA, top row first. Without a window nothing was ever drawn, so all of it is clear.</summary>
    public byte[] ReadPixels() => Reader?.Invoke(this) ?? new byte[Width * Height * 4];
}

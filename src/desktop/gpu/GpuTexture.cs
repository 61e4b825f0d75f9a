/*
 * Owns one OpenGL texture of fixed size, for colour or for depth. The constructor reserves its
 * storage and sets filtering and wrapping; Upload fills it later, and BuildSmallerCopies may
 * follow. Uploading and building copies both bind the texture to unit 0, replacing what was bound
 * there.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>A smoothly filtered texture on the graphics card, bottom row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint format;

    public GpuTexture(int width, int height, uint format = Gl.Rgba8, bool repeat = false)
    {
        (Width, Height, this.format) = (width, height, format);
        // An empty span pins to a null pointer, so this only reserves storage. It also binds the
        // texture, which the parameter calls below rely on.
        Upload([]);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, repeat ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, repeat ? Gl.Repeat : Gl.ClampToEdge);
        // Sampling a depth texture then gives the result of a comparison, not the stored depth.
        if (IsDepth)
            Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    public uint Id { get; } = Gl.NewName(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }
    public bool IsDepth => format == Gl.Depth16;

    /// <summary>
    /// Pixels must fill the whole texture, since the length is not checked: 2 by 2 in colour takes
    /// 16 bytes.
    /// </summary>
    public void Upload(ReadOnlySpan<byte> rgba)
    {
        Gpu.BindTexture(0, Id);
        fixed (byte* pixels = rgba)
            Gl.TexImage2D(Gl.Texture2D, 0, format, Width, Height, 0, IsDepth ? Gl.Depth : Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    /// <summary>Keeps the picture smooth when it is shown much smaller than it is.</summary>
    public void BuildSmallerCopies()
    {
        Gpu.BindTexture(0, Id);
        Gl.GenerateMipmap(Gl.Texture2D);
        // This filter reads the smaller copies, so it is set only once they exist.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapLinear);
    }

    public Raylib_cs.Texture2D ForCanvas() =>
        new() { Id = Id, Width = Width, Height = Height, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };

    public void Dispose() => Rlgl.UnloadTexture(Id);
}

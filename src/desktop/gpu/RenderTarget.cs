using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>Somewhere to draw: a texture, or several samples a pixel that are later averaged into one.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly List<uint> buffers = [];
    private bool hasDepth;

    /// <summary>Draws into the texture, which stays its owner's; see <see cref="AddDepth"/>.</summary>
    public RenderTarget(GpuTexture texture)
    {
        (Width, Height) = (texture.Width, texture.Height);
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Gl.FramebufferTexture2D(
            Gl.Framebuffer, texture.IsDepth ? Gl.DepthAttachment : Gl.ColorAttachment, Gl.Texture2D, texture.Id, 0);
        Gpu.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height, hasDepth) = (width, height, true);
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        Attach(Gl.DepthAttachment, Gl.Depth24, samples);
    }

    public uint Id { get; } = Rlgl.LoadFramebuffer();
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Gives a texture's target depth of its own, for a world drawn straight into it. A camera's picture drawn with several
    /// samples a pixel has its depth there, and the menu's hero would hold 3.6 MB of a software driver's for nothing.
    /// </summary>
    public void AddDepth()
    {
        if (hasDepth)
            return;
        hasDepth = true;
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Attach(Gl.DepthAttachment, Gl.Depth24, samples: 0);
        Gpu.Clear(Gl.DepthBit);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void CopyTo(RenderTarget other, uint what = Gl.ColorBit) => CopyTo(other.Id, 0, 0, other.Width, other.Height, what);

    public void CopyTo(uint framebuffer, int x, int y, int width, int height, uint what = Gl.ColorBit)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        var filter = (width, height) == (Width, Height) ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, what, filter);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    /// <summary>RGBA, bottom row first.</summary>
    public byte[] Read()
    {
        var rgba = new byte[Width * Height * 4];
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        fixed (byte* pixels = rgba)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        return rgba;
    }

    public void Dispose()
    {
        var id = Id;
        Gl.DeleteFramebuffers(1, &id);
        fixed (uint* names = buffers.ToArray())
            Gl.DeleteRenderbuffers(buffers.Count, names);
    }

    private void Attach(uint attachment, uint format, int samples)
    {
        buffers.Add(Gl.NewName(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffers[^1]);
    }
}

namespace Tessik.Desktop;

/// <summary>The graphics card's copy of each texture in use: bottom row first, colour premultiplied by alpha.</summary>
public sealed class GpuTextures
{
    readonly GpuCache<Texture, Copy> copies = new(texture => new Copy(texture));
    SnapshotStudio? studio;

    /// <summary>For 2D drawing, in the middle of which it may be called.</summary>
    public Raylib_cs.Texture2D Get(Texture texture) => Resident(texture).ForCanvas();

    internal GpuTexture Resident(Texture texture)
    {
        var copy = copies[texture];
        if (texture is RenderTexture || copy.Version == texture.Version)
            return copy.Texture;

        copy.Version = texture.Version;
        if (texture is Snapshot snapshot)
        {
            using var interrupted = new InterruptedDrawing();
            (studio ??= new SnapshotStudio(this)).Take(snapshot, copy.Target);
            copy.Texture.BuildSmallerCopies();
        }
        else
        {
            copy.Texture.Upload(Premultiplied(texture.Pixels));
        }

        return copy.Texture;
    }

    internal RenderTarget TargetOf(RenderTexture texture) => copies[texture].Target;

    internal void EndFrame()
    {
        copies.EndFrame();
        studio?.EndFrame();
    }

    static byte[] Premultiplied(ReadOnlySpan<byte> rgba)
    {
        var result = rgba.ToArray();
        for (var i = 0; i < result.Length; i += 4)
        {
            if (result[i + 3] is < 255 and var alpha)
                (result[i], result[i + 1], result[i + 2]) = (Scale(result[i], alpha), Scale(result[i + 1], alpha), Scale(result[i + 2], alpha));
        }

        return result;

        static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
    }

    sealed class Copy(Texture source) : IDisposable
    {
        RenderTarget? target;

        public GpuTexture Texture { get; } = new(source.Width, source.Height,
            source is RenderTexture { Format: RenderTextureFormat.SingleChannel } ? Gl.Red8 : Gl.Rgba8, source.Repeat);

        public RenderTarget Target => target ??= new RenderTarget(Texture, withDepth: source is RenderTexture);
        public int Version { get; set; } = -1;

        public void Dispose()
        {
            target?.Dispose();
            Texture.Dispose();
        }
    }
}

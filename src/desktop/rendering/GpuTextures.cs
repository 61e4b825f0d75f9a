namespace Tessik.Desktop;

/// <summary>The graphics card's copy of each texture in use: bottom row first, colour premultiplied by alpha.</summary>
public sealed class GpuTextures
{
    private readonly GpuCache<Texture, Copy> copies = new(texture => new Copy(texture));
    private SnapshotStudio? studio;
    private GpuTexture? blank;
    private bool tookSnapshot;

    /// <summary>
    /// A snapshot was wanted in the last picture after another had been taken, and showed as nothing. Taking one costs a
    /// software driver some milliseconds, so a panel that opens with several shows them a picture apart.
    /// </summary>
    public bool SnapshotsWaiting { get; private set; }

    /// <summary>
    /// The programs that draw surfaces, shared by every renderer of the picture: a software driver compiles each program
    /// anew for each way it is drawn, the first time it is.
    /// </summary>
    internal Dictionary<(Shading, bool Shadowed, bool Textured, bool Lightmapped), GpuProgram> SurfacePrograms { get; } = [];

    /// <summary>Lets new snapshots wait, while a panel that would show them is still being painted.</summary>
    internal bool HoldsSnapshots { get; set; }

    /// <summary>For 2D drawing, in the middle of which it may be called.</summary>
    public Raylib_cs.Texture2D Get(Texture texture) => Resident(texture).ForCanvas();

    internal GpuTexture Resident(Texture texture, bool mayWait = true)
    {
        var copy = copies[texture];
        if (texture is RenderTexture || copy.Version == texture.Version)
            return copy.Texture;

        if (texture is Snapshot && mayWait && (tookSnapshot || HoldsSnapshots))
        {
            SnapshotsWaiting = true;
            return Blank;
        }

        copy.Version = texture.Version;
        FirstUse.Note($"texture {texture.Name} {texture.Width}x{texture.Height}");
        if (texture is Snapshot snapshot)
        {
            tookSnapshot = mayWait;
            using var interrupted = new InterruptedDrawing();
            (studio ??= new SnapshotStudio(this)).Take(snapshot, copy.Target);
            copy.Texture.BuildSmallerCopies();
        }
        else
        {
            copy.Texture.Upload(Premultiplied(Flipped(texture.Pixels, texture.Height)));
        }

        return copy.Texture;
    }

    /// <summary>Keeps the copies of these, such as a battle's portraits, which would otherwise go between its dialogues.</summary>
    internal void Keep(IEnumerable<Texture> kept) => copies.Keep(kept);

    internal RenderTarget TargetOf(RenderTexture texture) => copies[texture].Target;

    /// <summary>Frees the copies of these at once, unless they are kept.</summary>
    internal void Free(IReadOnlyCollection<Texture> gone) => copies.Free(gone.Contains);

    /// <summary>Draws the models where nobody sees them, so that the driver has compiled what draws them.</summary>
    internal void Rehearse(IReadOnlyList<Model> models)
    {
        using var interrupted = new InterruptedDrawing();
        (studio ??= new SnapshotStudio(this)).Rehearse(models);
    }

    internal void BeginFrame() => (tookSnapshot, SnapshotsWaiting) = (false, false);

    internal void EndFrame()
    {
        copies.EndFrame();
        studio?.EndFrame();
    }

    private GpuTexture Blank
    {
        get
        {
            if (blank == null)
            {
                blank = new GpuTexture(1, 1);
                blank.Upload(new byte[4]);
            }
            return blank;
        }
    }

    /// <summary>RGBA, top row first.</summary>
    internal byte[] Read(RenderTexture texture) => Flipped(TargetOf(texture).Read(), texture.Height);

    private static byte[] Flipped(ReadOnlySpan<byte> rgba, int rows)
    {
        var (result, stride) = (new byte[rgba.Length], rgba.Length / rows);
        for (var row = 0; row < rows; row++)
            rgba.Slice(row * stride, stride).CopyTo(result.AsSpan((rows - 1 - row) * stride));
        return result;
    }

    private static byte[] Premultiplied(byte[] rgba)
    {
        for (var pixel = 0; pixel < rgba.Length; pixel += 4)
        {
            for (int channel = pixel, alpha = rgba[pixel + 3]; alpha < 255 && channel < pixel + 3; channel++)
                rgba[channel] = (byte)((rgba[channel] * alpha + 127) / 255);
        }

        return rgba;
    }

    private sealed class Copy(Texture source) : IDisposable
    {
        private RenderTarget? target;

        public GpuTexture Texture { get; } = new(source.Width, source.Height,
            source is RenderTexture { Format: RenderTextureFormat.SingleChannel } ? Gl.Red8 : Gl.Rgba8, source.Repeat);

        public RenderTarget Target => target ??= new RenderTarget(Texture);
        public int Version { get; set; } = -1;

        public void Dispose()
        {
            target?.Dispose();
            Texture.Dispose();
        }
    }
}

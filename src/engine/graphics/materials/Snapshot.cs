namespace Tessik.Engine;

/// <summary>A picture of a template on a clear ground, for icons and portraits. It is taken when it is first shown.</summary>
public sealed class Snapshot : Texture
{
    public Snapshot() : base(256, 256)
    {
    }

    public Template Template { get; set; } = null!;

    /// <summary>Turns the model: at 90 it faces right, at 180 the viewer.</summary>
    public float Yaw { get; set; } = 90;

    /// <summary>How far from above it is seen.</summary>
    public float Pitch { get; set; } = 8;

    public float Roll { get; set; }

    /// <summary>At 1 the whole model just fits.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The point of the model that is in the middle of the picture; its centre when absent.</summary>
    public Vector3? Focus { get; set; }

    public override byte[]? Pixels => null;
}

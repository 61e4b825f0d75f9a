namespace Tessik.Engine;

/// <summary>How a solid grips and bounces. A contact takes the lesser friction and the greater bounce of its two sides.</summary>
public sealed class SurfaceMaterial
{
    public static SurfaceMaterial Default { get; } = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed of impact with which a body rebounds.</summary>
    public float Bounce { get; init; }
}

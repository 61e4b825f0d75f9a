namespace Tessik.Engine;

/// <summary>A load that is done from the next tick on.</summary>
public sealed class AssetRequest(Func<Asset?> load)
{
    private readonly int requestedAt = Clock.Frame;
    private readonly Lazy<Asset?> result = new(load);

    public bool IsDone => Clock.Frame > requestedAt;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null until the request is done, and for a path that names nothing.</summary>
    public Asset? Asset => IsDone ? result.Value : null;
}

namespace Tessik.Engine;

/// <summary>The opening of a bundle, done from the next tick on.</summary>
public sealed class BundleRequest
{
    private readonly int requestedAt = Clock.Frame;
    private readonly Lazy<Bundle?> result;

    internal BundleRequest(string path) => result = new(() => Bundle.Open(path));

    public bool IsDone => Clock.Frame > requestedAt;

    /// <summary>Null until the request is done, and for a missing or bad file.</summary>
    public Bundle? Bundle => IsDone ? result.Value : null;
}

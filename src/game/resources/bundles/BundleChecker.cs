namespace Kestrane.Resource;

/// <summary>Reserved for checks on bundle files. Today <see cref="ResLoader"/> compares the checksums as it fetches.</summary>
public sealed class BundleChecker;

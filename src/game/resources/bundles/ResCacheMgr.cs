namespace Kestrane.Resource;

/// <summary>Reserved for limits on the cache folder. Today a file leaves it only when an update replaces it.</summary>
public sealed class ResCacheMgr;

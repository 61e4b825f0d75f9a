namespace Kestrane;

/// <summary>Where the asset loaders take their assets from.</summary>
public enum EditorAssetsLoadType
{
    Resource = 0,
    AssetBundle = 1,
}

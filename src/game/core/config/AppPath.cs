namespace Kestrane;

/// <summary>The folder of the resource cache, inside the player's data folder.</summary>
public static class AppPath
{
    private static string? _AssetsResFolder;
    private static string? _CacheResFolder;

    public static string AssetsResFolder => _AssetsResFolder ??= Path.Combine(Platform.DataFolder, "res");

    /// <summary>The same folder with a closing separator, so that file names can be appended.</summary>
    public static string CacheResFolder => _CacheResFolder ??= Path.Combine(Platform.DataFolder, "res/");

    /// <summary>Fixes both paths, so that worker threads only read them.</summary>
    public static void OnInit() => _ = (AssetsResFolder, CacheResFolder);

    /// <exception cref="ArgumentOutOfRangeException">The path has no "Assets/" in it.</exception>
    public static string DataPathToAssetPath(string path) => path[path.IndexOf("Assets/", StringComparison.Ordinal)..];

    [OnRuntimeReset]
    private static void Forget() => _AssetsResFolder = _CacheResFolder = null;
}

/*
 * Builds a file's URL from its pack's base address and a relative path, then starts a fetch,
 * cached or not as CanUseCache says. LoadBundle and LoadScene only shape the file name and pass it
 * to Load. The overrides and the cache switch are static, so Forget puts them back on a runtime
 * reset.
 */
namespace Kestrane;

/// <summary>Works out the address of a file in a pack that ships with the program, and starts a request for it.</summary>
public static class Loader
{
    public const string Folder = "android/";

    private const int CacheVersion = 1;

    private static readonly Dictionary<string, string> _packs = [];

    public static bool CanUseCache { get; set; }

    public static string DataPath => Platform.Kind switch
    {
        PlatformKind.Android => $"jar:file://{Platform.ShippedFolder}!/assets/",
        PlatformKind.IOS => $"file://{Platform.ShippedFolder}/{Folder}",
        PlatformKind.MacOS => $"file://{Platform.ShippedFolder}/../../{Folder}",
        _ => $"file://{Platform.ShippedFolder}/../{Folder}",
    };

    /// <summary>
    /// The url needs its closing slash, because Load appends the path without a separator.
    /// </summary>
    public static void OverridePath(string pack, string url) => _packs[pack] = url;

    public static string GetBaseURL(string pack) => _packs.GetValueOrDefault(pack) ?? $"{DataPath}{pack}/";

    /// <summary>
    /// "ui/main" becomes "ui/bundle_main.assetbundle"; with no slash LastIndexOf gives -1, so the
    /// prefix goes in at 0.
    /// </summary>
    public static string GetBundlePath(string id) => id.Insert(id.LastIndexOf('/') + 1, "bundle_") + ".assetbundle";

    public static WebFetch Load(string pack, string path)
    {
        var url = GetBaseURL(pack) + path;
        KDebug.Log(CanUseCache ? $"Loading {url} from cache" : $"Loading {url}");
        return CanUseCache ? WebFetch.GetCached(url, CacheVersion) : WebFetch.Get(url);
    }

    public static WebFetch LoadBundle(string pack, string id) => Load(pack, GetBundlePath(id));

    public static WebFetch LoadScene(string pack, string name) => Load(pack, $"scene_{name}.assetbundle");

    [OnRuntimeReset]
    private static void Forget()
    {
        _packs.Clear();
        CanUseCache = false;
    }
}

/*
 * Mixes compile-time constants for frame rate, sockets and index files with a few values worked
 * out at run time. Server addresses are properties that ask Settings on each access, so this class
 * caches none of them. The only mutable state is the resource version, which starts at the shipped
 * value and returns to it through Forget. The frame rate constant has no effect on the display
 * until OnInit passes it on.
 */
namespace Kestrane;

/// <summary>The framework's fixed definitions: resource version, server addresses and index file names.</summary>
public static class SysDef
{
    public const int TARGET_FPS = 30;
    /// <summary>
    /// The f suffix keeps the division in floating point: 1000f / 30 gives about 33.33 ms, where
    /// whole numbers would give 33.
    /// </summary>
    public const float TARGET_FRAME_TIME = 1000f / TARGET_FPS;

    public const int SOCK_SERVER_PORT = 8889;
    public const int SOCK_GATEWAY_PORT = 16688;
    public const int SOCK_SELECT_TIMEOUT = 30000;
    public const int SOCK_THREAD_TIMER = 30;
    public const int SOCK_CONNECT_TIMEOUT = 30000;
    public const long PING_INTERVAL_MS = 5000;
    public const long PING_TIME_OUT_MS = 10000;
    public const string SERVER_GATEWAY = "/index/server/public/gateway.php";

    public const string LOCAL_CHECKSUM_FILE = "checksum";
    public const string REMOTE_CHECKSUM_FILE = "checksum";
    /// <summary>
    /// Spelled out by hand as BUNDLE_MAP_FILE plus "_idx", so renaming one does not rename the
    /// other.
    /// </summary>
    public const string BUNDLE_INDEX_FILE = "bundle_map.txt_idx";
    public const string BUNDLE_DEP_FILE = "bundle_dep.txt_idx";
    public const string GAME_CONF_BUNDLE = "game_conf.bundle";
    public const string CONFIG_INDEX_FILE = "index.txt";
    public const string PCK_INDEX_FILE = "pck.txt";
    public const string ASSET_MAP_FILE = "asset_map.txt";
    public const string BUNDLE_MAP_FILE = "bundle_map.txt";
    public const string BUNDLE_MET_FILE = "bundle_met.txt";
    public const string BUNDLE_ANIM_FILE = "bundle_anim.txt";
    public const string BUNDLE_ATLASE_FILE = "atlas_met.txt";
    public const string RES_VERSION_FILE = "res_version.txt";

    public const bool isDebug = true;
    public const bool showSysInfo = true;

    /// <summary>
    /// Shared by the initial value and the reset, so that the two cannot drift apart.
    /// </summary>
    private const string ShippedVersion = "0.1.1.1.1";

    /// <summary>The resource version; a completed update replaces it.</summary>
    public static string version { get; set; } = ShippedVersion;

    public static string SOCK_CHAT_SERVER_IP => Settings.Read("ChatServer", "chat.tessik.invalid");
    public static string SOCK_SERVER_IP => Settings.Read("GameServer", "game.tessik.invalid");
    public static string SOCK_GAMEWAY_IP => Settings.Read("GatewayServer", "gateway.tessik.invalid");
    public static string RES_SERVER_URL => Settings.Read("ResourceServer", "http://resources.tessik.invalid/");
    public static string HTTP_SERVER_URL => Settings.Read("WebServer", "http://web.tessik.invalid/");
    public static string HTTP_USER_SERVER_URL => Settings.Read("UserServer", "http://users.tessik.invalid/");

    public static void OnInit() => Display.TargetFrameRate = TARGET_FPS;

    /// <summary>The resource paths need no setting up: <see cref="AppPath"/> works them out on first use.</summary>
    public static void InitResPath() { }

    /// <summary>
    /// A static value outlives a runtime reset within the same process, so the updated version has
    /// to be put back explicitly.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => version = ShippedVersion;
}

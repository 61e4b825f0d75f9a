namespace Tessik.Engine;

/// <summary>Facts about the machine and the running program.</summary>
public static class Platform
{
    /// <summary>Where saves and preferences live.</summary>
    public static string DataFolder => Runtime.Options.DataFolder;

    /// <summary>The read-only files that ship beside the program.</summary>
    public static string ShippedFolder { get; set; } = DefaultShippedFolder;

    public static PlatformKind Kind { get; set; } = ActualKind;

    public static Language Language { get; set; } = Language.Chinese;

    /// <summary>The same for every run by this user on this machine.</summary>
    public static string DeviceId => field ??= Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(
        System.Text.Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")), 0, 16);

    /// <summary>Asks that the screen is not put to sleep.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Set by the host while the program is out of sight.</summary>
    public static bool IsSuspended { get; set; }

    public static bool IsOnline { get; set; } = true;

    /// <summary>Set by <see cref="Quit"/>; the host ends the program after the tick.</summary>
    public static bool IsQuitting { get; private set; }

    private static string DefaultShippedFolder => Path.Combine(AppContext.BaseDirectory, "shipped");

    private static PlatformKind ActualKind =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public static void Quit() => IsQuitting = true;

    [OnRuntimeReset]
    private static void Forget()
    {
        (ShippedFolder, Kind, Language) = (DefaultShippedFolder, ActualKind, Language.Chinese);
        (KeepAwake, IsSuspended, IsOnline, IsQuitting) = (false, false, true, false);
    }
}

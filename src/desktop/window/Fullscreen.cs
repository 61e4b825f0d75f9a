using Raylib_cs;

namespace Tessik.Desktop;

/// <summary>
/// The window or the whole screen, switched by F11 or Alt+Enter and kept in the preferences for the next run. The whole screen
/// is covered as the monitor is set, without changing its mode, and the picture is fitted into it as into any window.
/// </summary>
public static class Fullscreen
{
    public const string PreferenceKey = "fullscreen";

    public static bool IsOn => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Whether a key that went down switches; Alt may have gone down in the same picture.</summary>
    public static bool Switches(KeyboardKey pressed, bool altPressed) =>
        pressed == KeyboardKey.F11 || pressed is KeyboardKey.Enter or KeyboardKey.KpEnter && (altPressed || IsAltDown);

    public static bool IsAlt(KeyboardKey key) => key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;

    /// <summary>Takes the whole screen if the last run left it so.</summary>
    public static void Restore()
    {
        if (Prefs.GetInt(PreferenceKey) == 1 && !IsOn)
            Raylib.ToggleBorderlessWindowed();
    }

    public static void Switch()
    {
        Raylib.ToggleBorderlessWindowed();
        Prefs.SetInt(PreferenceKey, IsOn ? 1 : 0);
    }

    private static bool IsAltDown => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
}

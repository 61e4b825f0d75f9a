/*
 * Keeps user options in SecurePrefs, which signs values and saves on each write. The properties
 * fix a key and a fallback, while the type of the argument picks the float or the int overload.
 * Setters store first and raise SettingsChanged afterwards, so a handler that reads the option
 * back gets the new value.
 */
namespace Kestrane;

/// <summary>The user options kept in signed preferences.</summary>
public static class Options
{
    private const int defaultUnit = 0;
    private const int Imperial = 1;

    /// <summary>Raised after every change, once it is saved.</summary>
    public static event Action? SettingsChanged;

    public static float SFX
    {
        get => GetOption("sfx", 1f);
        set => SetOption("sfx", value);
    }

    public static float Music
    {
        get => GetOption("music", 1f);
        set => SetOption("music", value);
    }

    public static bool UseImperial
    {
        // Any stored number other than 1 reads as false.
        get => GetOption("units", defaultUnit) == Imperial;
        set => SetOption("units", value ? Imperial : 0);
    }

    public static float GetOption(string name, float fallback) => SecurePrefs.GetFloat(name, fallback);

    public static int GetOption(string name, int fallback) => SecurePrefs.GetInt(name, fallback);

    public static void SetOption(string name, float value)
    {
        SecurePrefs.SetFloat(name, value);
        SettingsChanged?.Invoke();
    }

    public static void SetOption(string name, int value)
    {
        SecurePrefs.SetInt(name, value);
        SettingsChanged?.Invoke();
    }

    /// <summary>
    /// Static events outlive their subscribers, so a runtime reset has to drop the handlers here.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => SettingsChanged = null;
}

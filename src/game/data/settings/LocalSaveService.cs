/*
 * Keeps one LocalSave object in memory and mirrors it to disk. The getters read it through
 * Current, which calls Load on first access; the setters change it, then write the whole object
 * back as JSON. Parse turns the text of either the file or the seed asset into that object. A
 * runtime reset drops the object and the listener, so the next access loads again.
 */
using System.Text.Json;

namespace Tessik.Game.Data;

/// <summary>The settings file "LocalSave": read at first use, seeded from the resources, rewritten at every change.</summary>
public static class LocalSaveService
{
    private const string SeedPath = "GameSettings/LocalSave";

    private static LocalSave? localSave;

    /// <summary>Called once the changed music switch is saved.</summary>
    public static Action? OnMusicLockChange { get; set; }

    public static bool MusicLock
    {
        get => Current.musicLock;
        set
        {
            // Saved before the callback runs, so a write that throws skips the listener.
            Current.musicLock = value;
            SaveSettingToFile();
            OnMusicLockChange?.Invoke();
        }
    }

    public static bool SoundLock
    {
        get => Current.soundLock;
        set
        {
            Current.soundLock = value;
            SaveSettingToFile();
        }
    }

    public static string? LastGetTime
    {
        get => Current.lastGetTime;
        set
        {
            Current.lastGetTime = value;
            SaveSettingToFile();
        }
    }

    private static string saveFileAddress => Platform.DataFolder + "/LocalSave";
    private static LocalSave Current => localSave ??= Load();

    public static void SaveSettingToFile() =>
        MyTools.WriteStringToFile(saveFileAddress, Json.Stringify(ValueParse.ParseClassToJson(Current)));

    /// <summary>A file that cannot be read or understood is logged, and the seed values stand in.</summary>
    private static LocalSave Load()
    {
        // Read outside the try, because the catch block needs it too.
        var seed = Assets.Require<TextAsset>(SeedPath).Text;
        try
        {
            if (!File.Exists(saveFileAddress))
                MyTools.WriteStringToFile(saveFileAddress, seed);
            return Parse(MyTools.ReadStringFromFile(saveFileAddress));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException
                                      or InvalidCastException)
        {
            Log.Info(e.Message);
            // The rejected file stays on disk until the next save overwrites it.
            return Parse(seed);
        }
    }

    /// <summary>
    /// Valid JSON that is not an object, such as an array, throws here, and Load catches that for
    /// the file's text.
    /// </summary>
    private static LocalSave Parse(string text) => Json.Parse(text) is Dictionary<string, object?> table
        ? (LocalSave)ValueParse.ParseJsonToClass(typeof(LocalSave), table)!
        : throw new JsonException("The settings file does not hold a JSON object.");

    [OnRuntimeReset]
    private static void Forget() => (localSave, OnMusicLockChange) = (null, null);
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessik.Engine;

/// <summary>Integers and texts by key, kept in one JSON file that is replaced whole at every change.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static JsonObject? values;

    private static JsonObject Values => values ??= Read();

    private static string FilePath => Path.Combine(Platform.DataFolder, FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    /// <summary>Writes the file. A failure is logged, leaves the old file whole, and keeps the values for this run.</summary>
    public static void Save()
    {
        var draft = $"{FilePath}.tmp";
        try
        {
            Directory.CreateDirectory(Platform.DataFolder);
            File.WriteAllText(draft, Values.ToJsonString());
            File.Move(draft, FilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    private static void Set(string key, JsonNode value)
    {
        Values[key] = value;
        Save();
    }

    private static JsonObject Read()
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return !File.Exists(FilePath) ? [] : JsonNode.Parse(File.ReadAllText(FilePath), null, strict) as JsonObject
                ?? throw new JsonException("It holds no table.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FilePath} cannot be read, so the preferences start empty: {error.Message}");
            return [];
        }
    }

    [OnRuntimeReset]
    private static void Forget() => values = null;
}

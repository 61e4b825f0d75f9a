using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessik.Engine;

/// <summary>
/// Integers and texts by key, kept in one JSON file that is replaced whole at every change. A stored value that is not of the
/// kind asked for reads as never set, with one warning for each key.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static JsonObject? values;
    private static readonly HashSet<string> warned = [];

    private static JsonObject Values => values ??= Read();

    private static string FilePath => Path.Combine(Platform.DataFolder, FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>A whole number, kept as a JSON number or as its decimal text.</summary>
    public static long GetLong(string key, long fallback = 0)
    {
        if (Values[key] is not JsonValue value)
            return Values[key] is null ? fallback : Unreadable(key, "a whole number", fallback);
        if (value.TryGetValue(out long number))
            return number;
        if (value.TryGetValue(out string? text) && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number))
            return number;
        return Unreadable(key, "a whole number", fallback);
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Sets several values in one write of the file, so that a crash leaves all of them or none.</summary>
    public static void SetInts(params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values)
            Values[key] = value;
        Save();
    }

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
        try
        {
            Directory.CreateDirectory(Platform.DataFolder);
            DurableFile.Replace(FilePath, System.Text.Encoding.UTF8.GetBytes(Values.ToJsonString()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {DurableFile.Describe(error)}");
        }
    }

    private static T Get<T>(string key, T fallback) => Values[key] switch
    {
        null => fallback,
        JsonValue value when value.TryGetValue(out T? found) => found,
        _ => Unreadable(key, typeof(T) == typeof(string) ? "a text" : "a number", fallback),
    };

    // The value itself is not shown: the file is outside input.
    private static T Unreadable<T>(string key, string kind, T fallback)
    {
        if (warned.Add(key))
            Log.Warning($"The preference {key} is not {kind}, so it is taken as never set.");
        return fallback;
    }

    private static void Set(string key, JsonNode value)
    {
        Values[key] = value;
        Save();
    }

    private static JsonObject Read()
    {
        var text = "";
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            text = File.Exists(FilePath) ? File.ReadAllText(FilePath) : "{}";
            return JsonNode.Parse(text, null, strict) as JsonObject ?? throw new JsonException("It holds no table.");
        }
        catch (JsonException error)
        {
            var line = error.LineNumber + 1 ?? RepeatedKeyLine(text) ?? 1;
            Log.Warning($"{FilePath} is not a preferences file (line {line}), so the preferences start empty.");
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FilePath} cannot be read, so the preferences start empty: {error.Message}");
            return [];
        }
    }

    // The parser names no place for a key given twice, so it is sought here: the line of its second mention.
    private static long? RepeatedKeyLine(string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var seen = new HashSet<(int Depth, string Key)>();
        while (reader.Read())
        {
            var depth = reader.CurrentDepth;
            if (reader.TokenType == JsonTokenType.StartObject)
                seen.RemoveWhere(key => key.Depth > depth);
            if (reader.TokenType == JsonTokenType.PropertyName && !seen.Add((depth, reader.GetString()!)))
                return bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
        }
        return null;
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        values = null;
        warned.Clear();
    }
}

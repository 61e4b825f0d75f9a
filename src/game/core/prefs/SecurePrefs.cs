/*
 * Stores each value as bytes inside a signed text entry of Prefs. The typed setters build the
 * bytes and hand them to Set, which signs and saves; the typed getters go through Get and return
 * the fallback when it gives null.
 */
using System.Buffers.Binary;

namespace Kestrane;

/// <summary>Preferences that read as absent once edited outside the program. Every write saves the store.</summary>
public static class SecurePrefs
{
    private static readonly Hmac Key = Hmac.Sha1(Crypto.CreateKey(Settings.PrefsKey));

    public static string GetKey(string key) => key;

    /// <summary>
    /// A missing entry arrives as "", which splits into one part instead of two, so it gives null
    /// just as a failed MAC does.
    /// </summary>
    public static byte[]? Get(string key) => SignedRequest.Parse(Prefs.GetString(key, ""), Key);

    /// <summary>No data deletes the key.</summary>
    public static void Set(string key, byte[]? data)
    {
        if (data == null)
            Prefs.Delete(key);
        else
            Prefs.SetString(key, SignedRequest.Stringify(data, Key));
        Save();
    }

    /// <summary>
    /// The key must hold a number: a validly signed payload of under four bytes throws instead of
    /// giving the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback) =>
        Get(key) is { } data ? BinaryPrimitives.ReadInt32LittleEndian(data) : fallback;

    public static void SetInt(string key, int value)
    {
        var data = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(data, value);
        Set(key, data);
    }

    public static float GetFloat(string key, float fallback) =>
        Get(key) is { } data ? BinaryPrimitives.ReadSingleLittleEndian(data) : fallback;

    /// <summary>
    /// Stores the bit pattern, 1f as 0x3F800000, so GetFloat recovers the exact value from the same
    /// four bytes.
    /// </summary>
    public static void SetFloat(string key, float value) => SetInt(key, BitConverter.SingleToInt32Bits(value));

    public static string GetString(string key, string fallback) => Get(key) is { } data ? Encoding.GetString(data) : fallback;

    /// <summary>
    /// Null text becomes an empty payload, not null data, so the key stays and reads back as "".
    /// </summary>
    public static void SetString(string key, string? text) => Set(key, Encoding.GetBytes(text));

    public static object? GetJSON(string key) => GetString(key, "") is { Length: > 0 } text ? Json.Parse(text) : null;

    public static string SetJSON(string key, object? tree)
    {
        var text = Json.Stringify(tree);
        SetString(key, text);
        return text;
    }

    public static void DeleteKey(params string[] keys)
    {
        foreach (var key in keys)
            Prefs.Delete(key);
        Save();
    }

    /// <summary>Empties the whole store, unsigned entries included.</summary>
    public static void DeleteAll()
    {
        Prefs.DeleteAll();
        Save();
    }

    public static void Save() => Prefs.Save();
}

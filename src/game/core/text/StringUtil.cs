namespace Kestrane;

/// <summary>Possessive forms, and keys that are safe in paths and stores.</summary>
public static class StringUtil
{
    private const string valid = "abcdefghijklmnopqrstuvwxyz0123456789/_";

    public static string Possesive(string value) => value is [.., 's' or 'S'] ? value + "'" : value + "'s";

    public static string SafeKey(string src) => string.Concat(src.ToLowerInvariant().Where(valid.Contains));
}

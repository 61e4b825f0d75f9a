using System.Security.Cryptography;

namespace Kestrane;

/// <summary>Key material and comparisons for signing.</summary>
public static class Crypto
{
    public static byte[] CreateKey(string text) => Encoding.GetBytes(text);

    public static byte[] RandomBytes(int length) => RandomNumberGenerator.GetBytes(length);

    /// <summary>Takes the same time wherever the two differ.</summary>
    internal static bool SameSecret(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b) => CryptographicOperations.FixedTimeEquals(a, b);
}

/*
 * Fold does the hashing for both widths, here and in FnvDigest. The public methods supply the
 * prime and return the bits as a signed number. Passing an earlier result as init, cast back to
 * unsigned, continues that hash.
 */
namespace Kestrane;

/// <summary>The FNV-1 hash (multiply, then XOR; not FNV-1a) in 32 and 64 bits.</summary>
public static class Hash
{
    public const uint HASH_PRIME_32 = 0x01000193;
    public const uint HASH_INIT_32 = 0x811C9DC5;
    public const ulong HASH_PRIME_64 = 0x100000001B3;
    public const ulong HASH_INIT_64 = 0xCBF29CE484222325;

    /// <summary>
    /// Results from 0x80000000 up come out negative: empty input with HASH_INIT_32 gives
    /// -2128831035.
    /// </summary>
    public static int FNV32(byte[] data, int offset, int count, uint init) =>
        unchecked((int)Fold(data.AsSpan(offset, count), init, HASH_PRIME_32));

    public static int FNV32(byte[] data, uint init) => FNV32(data, 0, data.Length, init);

    public static int FNV32(string? text, uint init = HASH_INIT_32) => FNV32(Encoding.GetBytes(text), init);

    public static int StringHash(string? text) => FNV32(text);

    public static long FNV64(byte[] data, ulong init) => unchecked((long)Fold(data, init, HASH_PRIME_64));

    internal static T Fold<T>(ReadOnlySpan<byte> data, T hash, T prime) where T : IBinaryInteger<T>
    {
        foreach (var value in data)
            hash = unchecked(hash * prime) ^ T.CreateTruncating(value);
        return hash;
    }
}

/*
 * Wraps one IDigest so that calls can be chained: Reset and Update return the same object, and
 * Final ends the chain with a new array. The factories choose the algorithm, and all hashing state
 * stays in the wrapped digest.
 */
using System.Security.Cryptography;

namespace Kestrane;

/// <summary>A chainable face over any <see cref="IDigest"/>.</summary>
public class Digest(IDigest digest)
{
    public IDigest Implementation => digest;
    public int DigestSize => digest.GetDigestSize();

    public static Digest Sha1() => new(new LibraryDigest(HashAlgorithmName.SHA1));

    public static Digest MD5() => new(new LibraryDigest(HashAlgorithmName.MD5));

    public static Digest FNV32() => new(new FNV32_Digest());

    public static Digest FNV64() => new(new FNV64_Digest());

    public Digest Reset()
    {
        digest.Reset();
        return this;
    }

    public Digest Update(byte[] data) => Update(data, 0, data.Length);

    public Digest Update(byte[] data, int offset, int length)
    {
        digest.BlockUpdate(data, offset, length);
        return this;
    }

    /// <summary>
    /// Library digests start afresh after this call, while FNV digests continue from the finished
    /// value until Reset.
    /// </summary>
    public byte[] Final()
    {
        var result = new byte[DigestSize];
        digest.DoFinal(result, 0);
        return result;
    }

    /// <summary>
    /// Does not reset first, so bytes from earlier updates count too.
    /// </summary>
    public byte[] Hash(byte[] data) => Update(data).Final();
}

/*
 * Adapts IncrementalHash to IDigest, so that Digest and Hmac can use it like the FNV digests. One
 * hash object serves successive messages.
 */
using System.Security.Cryptography;

namespace Kestrane;

/// <summary>SHA-1 or MD5 from the base library. Finishing resets it.</summary>
internal sealed class LibraryDigest(HashAlgorithmName algorithm) : IDigest
{
    /// <summary>
    /// Hmac pads its key to this length, so an algorithm with another block size needs its own
    /// value.
    /// </summary>
    private const int BlockLength = 64;

    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(algorithm);

    public string AlgorithmName => algorithm.ToString();

    public int GetDigestSize() => _hash.HashLengthInBytes;

    public int GetByteLength() => BlockLength;

    public void Update(byte input) => _hash.AppendData([input]);

    public void BlockUpdate(byte[] input, int offset, int length) => _hash.AppendData(input, offset, length);

    public int DoFinal(byte[] output, int offset) => _hash.GetHashAndReset(output.AsSpan(offset));

    /// <summary>
    /// Finishes the hash and discards the result, which clears pending input.
    /// </summary>
    public void Reset() => _hash.GetHashAndReset();
}

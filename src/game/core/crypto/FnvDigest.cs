namespace Kestrane;

/// <summary>FNV-1 in four bytes.</summary>
public sealed class FNV32_Digest() : FnvDigest<uint>("FVN32", Hash.HASH_INIT_32, Hash.HASH_PRIME_32);

/// <summary>FNV-1 in eight bytes.</summary>
public sealed class FNV64_Digest() : FnvDigest<ulong>("FVN64", Hash.HASH_INIT_64, Hash.HASH_PRIME_64);

/// <summary>FNV-1 as a digest, least significant byte first. Finishing does not reset it: later input hashes on.</summary>
public abstract class FnvDigest<T>(string name, T basis, T prime) : IDigest where T : IBinaryInteger<T>
{
    private readonly T _basis = basis;
    private T _hash = basis;

    public string AlgorithmName => name;

    public int GetDigestSize() => _hash.GetByteCount();

    public int GetByteLength() => 1;

    public void Update(byte input) => _hash = Hash.Fold([input], _hash, prime);

    public void BlockUpdate(byte[] input, int offset, int length)
    {
        if (length > 0)
            _hash = Hash.Fold(input.AsSpan(offset, length), _hash, prime);
    }

    public int DoFinal(byte[] output, int offset) => _hash.WriteLittleEndian(output, offset);

    public void Reset() => _hash = _basis;
}

namespace Kestrane;

/// <summary>A message digest that is fed piece by piece.</summary>
public interface IDigest
{
    string AlgorithmName { get; }

    int GetDigestSize();

    /// <summary>The length of the algorithm's internal block, in bytes.</summary>
    int GetByteLength();

    void Update(byte input);

    void BlockUpdate(byte[] input, int offset, int length);

    /// <summary>Writes the digest and returns its size.</summary>
    int DoFinal(byte[] output, int offset);

    void Reset();
}

namespace Kestrane;

/// <summary>HMAC (RFC 2104) over any digest. One object serves many messages in turn, on one thread.</summary>
public class Hmac
{
    private const byte InnerPad = 0x36;
    private const byte OuterPad = 0x5C;

    private readonly Digest _digest;
    private readonly byte[] _innerKey;
    private readonly byte[] _outerKey;

    public Hmac(Digest digest, byte[] key)
    {
        _digest = digest;
        Key = key;

        var block = digest.Implementation.GetByteLength();
        var shortKey = key.Length > block ? digest.Reset().Hash(key) : key;
        _innerKey = Padded(shortKey, block, InnerPad);
        _outerKey = Padded(shortKey, block, OuterPad);
        Reset();
    }

    public byte[] Key { get; }
    public int DigestSize => _digest.DigestSize;

    public static Hmac Sha1(byte[] key) => new(Digest.Sha1(), key);

    public static Hmac MD5(byte[] key) => new(Digest.MD5(), key);

    public void Reset() => _digest.Reset().Update(_innerKey);

    public void Update(byte[] data) => _digest.Update(data);

    public void Update(byte[] data, int offset, int length) => _digest.Update(data, offset, length);

    /// <summary>The MAC of everything fed so far. The next input starts a new message.</summary>
    public byte[] Final()
    {
        var inner = _digest.Final();
        var mac = _digest.Reset().Update(_outerKey).Hash(inner);
        Reset();
        return mac;
    }

    public byte[] Hash(byte[] data)
    {
        Update(data);
        return Final();
    }

    /// <summary>An FNV block is shorter than its own digest, so the key is never cut to the block.</summary>
    private static byte[] Padded(byte[] key, int block, byte pad) =>
        [.. Enumerable.Range(0, Math.Max(block, key.Length)).Select(i => (byte)(key.ElementAtOrDefault(i) ^ pad))];
}

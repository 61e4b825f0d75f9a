namespace Kestrane;

/// <summary>Collects the bytes of a JPEG file.</summary>
public sealed class ByteArray
{
    private readonly List<byte> _bytes = new(40960);
    private int _pending;
    private int _pendingBits;

    public void writeByte(byte value) => _bytes.Add(value);

    public byte[] GetAllBytes() => [.. _bytes];

    internal void WriteMarker(byte marker) => _bytes.AddRange([0xFF, marker]);

    internal void WriteSegment(byte marker, ReadOnlySpan<byte> body)
    {
        WriteMarker(marker);
        writeWord(body.Length + 2);
        _bytes.AddRange(body);
    }

    internal void writeWord(int value) => _bytes.AddRange([(byte)(value >> 8), (byte)value]);

    /// <summary>Scan data, most significant bit first. A zero follows each FF so that it is not taken for a marker.</summary>
    internal void writeBits(BitString bits)
    {
        _pending = _pending << bits.len | bits.val;
        for (_pendingBits += bits.len; _pendingBits >= 8; _pendingBits -= 8)
        {
            var value = (byte)(_pending >> (_pendingBits - 8));
            writeByte(value);
            if (value == 0xFF)
                writeByte(0);
        }
    }

    /// <summary>Fills the last byte with ones; data that ends on a boundary gets a whole byte of them.</summary>
    internal void EndScan()
    {
        var free = 8 - _pendingBits;
        writeBits(new BitString(free, (1 << free) - 1));
    }
}

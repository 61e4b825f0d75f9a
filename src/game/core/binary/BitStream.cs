namespace Kestrane;

/// <summary>
/// A symmetric serializer: each call writes its field or reads it, by the stream's mode,
/// so one sequence of calls both makes and parses a message.
/// </summary>
public sealed partial class BitStream(Buffer buffer, bool write) : IDisposable
{
    private const int NoOpenByte = -1;
    private const byte LongLengthMark = 255;

    private readonly Buffer _buffer = buffer;
    private int _bufferStart = buffer.Length;
    private int _bitIndex = NoOpenByte;
    private int _bitShift;

    public BitStream(int capacity) : this(new Buffer(capacity), write: true) { }

    public BitStream(byte[] bytes) : this(new Buffer(bytes, setLength: false), write: false) { }

    public bool isReading { get; set; } = !write;
    public bool isWriting => !isReading;
    public bool DataAvailable => _buffer.Length < _buffer.Capacity;

    public void Reset()
    {
        _buffer.Reset();
        _bufferStart = 0;
        ResetBoolFlag();
    }

    /// <summary>Makes the next boolean start a new byte.</summary>
    public void ResetBoolFlag() => _bitIndex = NoOpenByte;

    /// <summary>The bytes written since the previous slice.</summary>
    public Buffer Slice()
    {
        RequireWriting("Can't slice while reading");
        var slice = _buffer.Slice(_bufferStart);
        _bufferStart = _buffer.Length;
        return slice;
    }

    /// <summary>Appends a zero byte and returns its index, for a later <see cref="Poke"/>.</summary>
    public int Reserve()
    {
        RequireWriting("Can't reserve space while reading");
        _buffer.WriteByte(0);
        return _buffer.Length - 1;
    }

    public void Poke(int index, byte data)
    {
        RequireWriting("Can't poke while reading");
        _buffer[index] = data;
    }

    /// <summary>Up to eight booleans share the byte that the first of them opened, whatever lies between them.</summary>
    public void Serialize(ref bool value)
    {
        if (_bitIndex == NoOpenByte)
        {
            byte flags = 0;
            Serialize(ref flags);
            (_bitIndex, _bitShift) = (_buffer.Length - 1, 0);
        }

        var bit = (byte)(1 << _bitShift);
        if (isReading)
            value = (_buffer[_bitIndex] & bit) != 0;
        else if (value)
            _buffer[_bitIndex] |= bit;

        if (++_bitShift == 8)
            ResetBoolFlag();
    }

    public void Serialize(ref string? value) => Transfer(ref value, _buffer.ReadString, _buffer.WriteString);

    public void Serialize(ref byte[] value)
    {
        if (isReading)
        {
            value = [.. _buffer.ReadBytes(ReadLength())];
            return;
        }
        WriteLength(value.Length);
        _buffer.WriteBytes(value);
    }

    /// <summary>Reading gives a view of this stream's storage, not a copy.</summary>
    public void Serialize(ref Buffer value)
    {
        if (isReading)
        {
            value = new Buffer(_buffer.ReadBytes(ReadLength()), setLength: false);
            return;
        }
        WriteLength(value.Length);
        _buffer.WriteBuffer(value);
    }

    public void Dispose() { }

    private int ReadLength()
    {
        var first = _buffer.ReadByte();
        return first == LongLengthMark ? _buffer.ReadUInt16LE() : first;
    }

    private void WriteLength(int length)
    {
        if (length >= ushort.MaxValue)
            throw new ArgumentException("Byte array too large for bitstream " + length);
        _buffer.WriteByte((byte)Math.Min(length, LongLengthMark));
        if (length >= LongLengthMark)
            _buffer.WriteUInt16LE((ushort)length);
    }

    private void RequireWriting(string failure)
    {
        if (isReading)
            throw new InvalidOperationException(failure);
    }
}

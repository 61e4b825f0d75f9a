namespace Kestrane;

/// <summary>
/// A fixed-capacity view of a byte array with one cursor for reading and writing. Slices share the storage.
/// Writes are checked against the capacity; reads, except <see cref="ReadBytes"/>, only against the array.
/// </summary>
public partial class Buffer
{
    private readonly byte[] _buffer;
    private readonly int _offset;

    public Buffer(int capacity) : this(new byte[capacity], setLength: false) { }

    public Buffer(byte[] bytes, bool setLength) : this(new ArraySegment<byte>(bytes), setLength) { }

    public Buffer(ArraySegment<byte> segment, bool setLength)
    {
        _buffer = segment.Array ?? [];
        _offset = segment.Offset;
        Capacity = segment.Count;
        Length = setLength ? Capacity : 0;
    }

    /// <summary>The cursor: bytes written, or consumed, so far.</summary>
    public int Length { get; private set; }

    public int Capacity { get; private set; }

    public byte this[int index]
    {
        get => _buffer[_offset + index];
        set => _buffer[_offset + index] = index < Capacity ? value : throw new IndexOutOfRangeException("Buffer Overflow");
    }

    public void Reset() => Length = 0;

    public byte ReadByte() => this[Length++];

    public void WriteByte(byte value) => this[Length++] = value;

    /// <summary>The next bytes, in place.</summary>
    public ArraySegment<byte> ReadBytes(int count)
    {
        CheckRoom(count, "ReadBytes buffer underun");
        return Take(count);
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        CheckRoom(bytes.Length, "WriteBytes buffer overflow");
        bytes.CopyTo(Take(bytes.Length));
    }

    public void WriteBuffer(Buffer other)
    {
        foreach (var value in other.ToArraySegment(all: false))
            WriteByte(value);
    }

    public void WriteString(string? text)
    {
        WriteBytes(Encoding.GetBytes(text));
        WriteByte(0);
    }

    /// <summary>Reads up to a zero byte or the end of the view, and steps past it.</summary>
    public string ReadString()
    {
        var start = Length;
        while (Length < Capacity && this[Length] != 0)
            Length++;
        var text = Encoding.GetString(_buffer, _offset + start, Length - start);
        Length++;
        return text;
    }

    public Buffer Slice(int start, int end, bool setLength) =>
        new(new ArraySegment<byte>(_buffer, _offset + start, end - start), setLength);

    public Buffer Slice(int start = 0) => Slice(start, Length, setLength: true);

    /// <summary>A view of the written bytes with its own cursor at 0. Nothing is copied.</summary>
    public Buffer Clone() => Slice(0, Length, setLength: false);

    public Buffer Remaining() => Slice(Length, Capacity, setLength: false);

    public ArraySegment<byte> ToArraySegment(bool all) => new(_buffer, _offset, all ? Capacity : Length);

    public string ToHexString() => Encoding.ToHexString(_buffer, _offset, Length, spacing: 0);

    public override string ToString() => $"[Buffer: Length={Length}, Capacity={Capacity}, Offset={_offset}]";

    public int Digest() => Hash.FNV32(_buffer, _offset, Length, Hash.HASH_INIT_32);

    /// <summary>Appends the MAC of the written bytes.</summary>
    public void Sign(Hmac hmac)
    {
        hmac.Update(_buffer, _offset, Length);
        WriteBytes(hmac.Final());
    }

    /// <summary>Checks the MAC at the end of the view and, if it holds, takes it out of the view.</summary>
    public bool Verify(Hmac hmac)
    {
        var payload = Capacity - hmac.DigestSize;
        if (payload < 0)
            return false;
        hmac.Update(_buffer, _offset, payload);
        if (!Crypto.SameSecret(hmac.Final(), _buffer.AsSpan(_offset + payload, hmac.DigestSize)))
            return false;
        Capacity = payload;
        return true;
    }

    private ArraySegment<byte> Take(int count)
    {
        var bytes = new ArraySegment<byte>(_buffer, _offset + Length, count);
        Length += count;
        return bytes;
    }

    private void CheckRoom(int count, string failure)
    {
        if (count > Capacity - Length)
            throw new ArgumentOutOfRangeException(null, $"{failure} length: {Length} count:{count} capacity{Capacity}");
    }
}

/*
 * Gives each fixed-size field one Serialize call that reads or writes by the stream's mode, so
 * both ends of a message must make the same calls in the same order. Plain numbers go through
 * Transfer, vectors go component by component from X, and a rotation goes as a vector of angles.
 * The fixed-point and 24-bit forms save bytes by giving up precision or range. All of them move
 * the one cursor of the shared buffer.
 */
namespace Kestrane;

// The fields of fixed size. All are little-endian except the 24-bit one.
public sealed partial class BitStream
{
    private const uint MaxUInt24 = 0xFFFFFF;

    public void Serialize(ref byte value) => Transfer(ref value, _buffer.ReadByte, _buffer.WriteByte);

    public void Serialize(ref ushort value) => Transfer(ref value, _buffer.ReadUInt16LE, _buffer.WriteUInt16LE);

    public void Serialize(ref short value) => Transfer(ref value, _buffer.ReadInt16LE, _buffer.WriteInt16LE);

    public void Serialize(ref uint value) => Transfer(ref value, _buffer.ReadUInt32LE, _buffer.WriteUInt32LE);

    public void Serialize(ref int value) => Transfer(ref value, _buffer.ReadInt32LE, _buffer.WriteInt32LE);

    public void Serialize(ref ulong value) => Transfer(ref value, _buffer.ReadUInt64LE, _buffer.WriteUInt64LE);

    public void Serialize(ref long value) => Transfer(ref value, _buffer.ReadInt64LE, _buffer.WriteInt64LE);

    public void Serialize(ref float value) => Transfer(ref value, _buffer.ReadFloatLE, _buffer.WriteFloatLE);

    public void Serialize(ref double value) => Transfer(ref value, _buffer.ReadDoubleLE, _buffer.WriteDoubleLE);

    public void Serialize(ref Vector2 value)
    {
        Serialize(ref value.X);
        Serialize(ref value.Y);
    }

    public void Serialize(ref Vector3 value)
    {
        Serialize(ref value.X);
        Serialize(ref value.Y);
        Serialize(ref value.Z);
    }

    public void Serialize(ref Vector4 value)
    {
        Serialize(ref value.X);
        Serialize(ref value.Y);
        Serialize(ref value.Z);
        Serialize(ref value.W);
    }

    /// <summary>A rotation travels as its Euler angles.</summary>
    public void Serialize(ref Quaternion value)
    {
        var angles = value.ToEuler();
        Serialize(ref angles);
        if (isReading)
            value = Quaternion.Euler(angles);
    }

    public void SerializeFixed8(ref float value, int bits)
    {
        // The byte is unsigned. With 4 bits the range is 0 to 15.9375 in steps of 0.0625, so 1.3
        // is scaled to 20.8, cut to 20 and read back as 1.25.
        if (isReading)
            value = Fixed.FromFixed8(_buffer.ReadByte(), bits);
        else
            _buffer.WriteByte(Fixed.ToFixed8(value, bits));
    }

    public void SerializeFixed16(ref float value, int bits)
    {
        // The stored short keeps its sign: 8 bits cover -128 to just under 128.
        if (isReading)
            value = Fixed.FromFixed16(_buffer.ReadInt16LE(), bits);
        else
            _buffer.WriteInt16LE(Fixed.ToFixed16(value, bits));
    }

    public void SerializeUInt24(ref uint value)
    {
        if (isReading)
        {
            // C# evaluates operands from left to right, so the first byte read is the highest: 12
            // 34 56 gives 0x123456.
            value = (uint)(_buffer.ReadByte() << 16 | _buffer.ReadByte() << 8 | _buffer.ReadByte());
            return;
        }

        // Checked before the first byte goes out, so a failure leaves the buffer as it was.
        if (value > MaxUInt24)
            throw new OverflowException("uint too big to store in 24-bits");
        for (var shift = 16; shift >= 0; shift -= 8)
            _buffer.WriteByte((byte)(value >> shift));
    }

    private void Transfer<T>(ref T value, Func<T> read, Action<T> write)
    {
        if (isReading)
            value = read();
        else
            write(value);
    }
}

/*
 * Reads and writes numbers of two, four and eight bytes at the buffer's cursor, in a byte order
 * that the caller names and that doesn't depend on the machine. Reads take a segment through Take,
 * which also advances the cursor, and decode it with BinaryPrimitives. Writes all meet in
 * WriteNumber, which puts the bytes in order and hands them to WriteBytes. The order isn't
 * recorded in the data, so a reader must use the same width and order as the writer.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kestrane;

// Numbers in either byte order. Reading never changes the storage.
public partial class Buffer
{
    /// <summary>
    /// The bytes 34 12 read as 0x1234 here, but as 0x3412 through ReadUInt16BE.
    /// </summary>
    public ushort ReadUInt16LE() => ReadUInt16LittleEndian(Take(sizeof(ushort)));
    public short ReadInt16LE() => ReadInt16LittleEndian(Take(sizeof(short)));
    public uint ReadUInt32LE() => ReadUInt32LittleEndian(Take(sizeof(uint)));
    public int ReadInt32LE() => ReadInt32LittleEndian(Take(sizeof(int)));
    public ulong ReadUInt64LE() => ReadUInt64LittleEndian(Take(sizeof(ulong)));
    public long ReadInt64LE() => ReadInt64LittleEndian(Take(sizeof(long)));
    public float ReadFloatLE() => ReadSingleLittleEndian(Take(sizeof(float)));
    public double ReadDoubleLE() => ReadDoubleLittleEndian(Take(sizeof(double)));

    public ushort ReadUInt16BE() => ReadUInt16BigEndian(Take(sizeof(ushort)));
    public short ReadInt16BE() => ReadInt16BigEndian(Take(sizeof(short)));
    public uint ReadUInt32BE() => ReadUInt32BigEndian(Take(sizeof(uint)));
    public int ReadInt32BE() => ReadInt32BigEndian(Take(sizeof(int)));
    public ulong ReadUInt64BE() => ReadUInt64BigEndian(Take(sizeof(ulong)));
    public long ReadInt64BE() => ReadInt64BigEndian(Take(sizeof(long)));
    public float ReadFloatBE() => ReadSingleBigEndian(Take(sizeof(float)));
    public double ReadDoubleBE() => ReadDoubleBigEndian(Take(sizeof(double)));

    public void WriteUInt16LE(ushort value) => WriteNumber(value, littleEndian: true);
    public void WriteInt16LE(short value) => WriteNumber(value, littleEndian: true);
    public void WriteUInt32LE(uint value) => WriteNumber(value, littleEndian: true);
    public void WriteInt32LE(int value) => WriteNumber(value, littleEndian: true);
    public void WriteUInt64LE(ulong value) => WriteNumber(value, littleEndian: true);
    public void WriteInt64LE(long value) => WriteNumber(value, littleEndian: true);
    public void WriteFloatLE(float value) => WriteNumber(value, littleEndian: true);
    public void WriteDoubleLE(double value) => WriteNumber(value, littleEndian: true);

    public void WriteUInt16BE(ushort value) => WriteNumber(value, littleEndian: false);
    public void WriteInt16BE(short value) => WriteNumber(value, littleEndian: false);
    public void WriteUInt32BE(uint value) => WriteNumber(value, littleEndian: false);
    public void WriteInt32BE(int value) => WriteNumber(value, littleEndian: false);
    public void WriteUInt64BE(ulong value) => WriteNumber(value, littleEndian: false);
    public void WriteInt64BE(long value) => WriteNumber(value, littleEndian: false);
    public void WriteFloatBE(float value) => WriteNumber(value, littleEndian: false);
    public void WriteDoubleBE(double value) => WriteNumber(value, littleEndian: false);

    private void WriteNumber<T>(T value, bool littleEndian) where T : unmanaged
    {
        // The span covers this method's own copy of the value, so reversing it in place doesn't
        // touch the caller's number.
        var bytes = MemoryMarshal.AsBytes(new Span<T>(ref value));
        // Memory holds the machine's order, so a swap is needed only when the wanted order
        // differs: on a little-endian machine 0x1234 lies as 34 12, and only the big-endian form
        // is reversed.
        if (littleEndian != BitConverter.IsLittleEndian)
            bytes.Reverse();
        // Room is checked for the whole number first, so one that doesn't fit leaves no partial
        // bytes.
        WriteBytes(bytes);
    }
}

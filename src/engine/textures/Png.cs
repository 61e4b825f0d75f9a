/*
 * Builds the PNG in memory: Encode writes the signature, then the header, pixel and end chunks in
 * the order the format demands. Compress prepares the pixel data, and WriteChunk frames each chunk
 * with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tessik.Engine;

/// <summary>Writes RGBA pixels, given top row first, as a PNG file.</summary>
internal static class Png
{
    private const byte BitDepth = 8, RgbaColorType = 6, NoFilter = 0;

    /// <summary>
    /// Needs at least width * 4 * height bytes; fewer make the row slicing throw, and extra ones
    /// are ignored.
    /// </summary>
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height)
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n"u8, 0x1A, 0x0A]);
        WriteChunk(file, "IHDR"u8, [.. BigEndian((uint)width), .. BigEndian((uint)height), BitDepth, RgbaColorType, 0, 0, 0]);
        WriteChunk(file, "IDAT"u8, Compress(rgba, width * 4, height));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] Compress(ReadOnlySpan<byte> rgba, int stride, int height)
    {
        using var packed = new MemoryStream();
        // The stream must be closed before the result is read, since closing it writes the last
        // compressed data.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            for (var row = 0; row < height; row++)
            {
                // PNG expects a filter byte ahead of each row.
                zlib.WriteByte(NoFilter);
                zlib.Write(rgba.Slice(row * stride, stride));
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, ReadOnlySpan<byte> data)
    {
        // The checksum covers the kind and the data, while the length counts the data alone, so
        // the end chunk has length 0.
        byte[] body = [.. kind, .. data];
        file.Write(BigEndian((uint)data.Length));
        file.Write(body);
        file.Write(BigEndian(Crc(body)));
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            // Handles one bit at a time, lowest first; the multiplication applies the polynomial
            // only when the bit shifted out is 1.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        return ~crc;
    }
}

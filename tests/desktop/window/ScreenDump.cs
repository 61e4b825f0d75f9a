using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tessik.Tests.Desktop;

/// <summary>The screen as the virtual X server keeps it: a window dump of 32-bit pixels, blue first.</summary>
internal sealed record ScreenDump(byte[] Bytes, int Start, int RowLength)
{
    public static ScreenDump Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(index * 4));
        const int HeaderLength = 0, RowLengthField = 12, ColorCount = 19, ColorEntryLength = 12;
        return new ScreenDump(bytes, Field(HeaderLength) + Field(ColorCount) * ColorEntryLength, Field(RowLengthField));
    }

    public int ColorsInRows(int first, int last) => MemoryMarshal.Cast<byte, int>(
        Bytes.AsSpan(Start + first * RowLength, (last - first) * RowLength)).ToArray().Distinct().Count();

    /// <summary>The mean red, green and blue of a rectangle, from 0 to 255.</summary>
    public Vector3 MeanColor(int left, int top, int width, int height)
    {
        var sum = Vector3.Zero;
        for (var y = top; y < top + height; y++)
            for (var x = left; x < left + width; x++)
            {
                var pixel = Bytes.AsSpan(Start + y * RowLength + x * 4);
                sum += new Vector3(pixel[2], pixel[1], pixel[0]);
            }
        return sum / (width * height);
    }
}

namespace Tessik.Tools;

/// <summary>
/// A Windows icon file of square pictures, each kept as a PNG, which every Windows since Vista reads at any size.
/// </summary>
public static class IcoFile
{
    private const short IconKind = 1, Planes = 1, BitsPerPixel = 32;
    private const int HeaderLength = 6, EntryLength = 16;

    /// <summary>The file for PNG pictures of the given sizes.</summary>
    public static byte[] Make(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write((short)0);
        file.Write(IconKind);
        file.Write((short)pictures.Count);
        var offset = HeaderLength + EntryLength * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            // A side of 256 is written as 0, since the field is one byte.
            file.Write((byte)(size % 256));
            file.Write((byte)(size % 256));
            file.Write((short)0);
            file.Write(Planes);
            file.Write(BitsPerPixel);
            file.Write(png.Length);
            file.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures)
            file.Write(png);
        file.Flush();
        return bytes.ToArray();
    }
}

using System.IO.Compression;
using SharpCompress.Archives.SevenZip;

namespace Tessik.Game.Network;

/// <summary>An entry of an archive that is being read. It can be opened until the next one is taken.</summary>
internal sealed record ArchiveEntry(string Name, long Size, bool IsFolder, Func<Stream> Open)
{
    private static ReadOnlySpan<byte> SevenZipSignature => [0x37, 0x7A, 0xBC, 0xAF, 0x27, 0x1C];

    /// <summary>The entries of a zip or a 7z archive, told apart by the file's first bytes.</summary>
    public static IEnumerable<ArchiveEntry> ReadAll(string path) => IsSevenZip(path) ? ReadSevenZip(path) : ReadZip(path);

    private static bool IsSevenZip(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        return SevenZipSignature.SequenceEqual(file.ReadBytes(SevenZipSignature.Length));
    }

    private static IEnumerable<ArchiveEntry> ReadZip(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        foreach (var entry in zip.Entries)
            yield return new ArchiveEntry(entry.FullName, entry.Length, entry.FullName is [.., '/' or '\\'], entry.Open);
    }

    private static IEnumerable<ArchiveEntry> ReadSevenZip(string path)
    {
        using var archive = SevenZipArchive.OpenArchive(path);
        using var reader = archive.ExtractAllEntries();
        while (reader.MoveToNextEntry())
        {
            var entry = reader.Entry;
            yield return new ArchiveEntry(entry.Key ?? "", entry.Size, entry.IsDirectory, reader.OpenEntryStream);
        }
    }
}

/*
 * Indexes a TrueType file once, in the constructor, and then builds a Glyph from it on each Read.
 * The table directory must be read first, since the units per em and the character map are found
 * through it. Reads beyond the data throw, and Font reports that as a damaged content file.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tessik.Engine;

/// <summary>Reads advances and outlines, in ems, from a TrueType file, so that text can be laid out without a window.</summary>
internal sealed partial class TrueTypeFile
{
    private const int GroupedCharacterMap = 12;

    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly Dictionary<int, int> glyphOf = [];
    private readonly float unitsPerEm;

    public TrueTypeFile(byte[] data)
    {
        this.data = data;
        // The directory starts at byte 12 with 16 bytes per table: a four-letter tag, and the
        // table's offset at byte 8 of the entry.
        for (int i = 0, entry = 12; i < U16(4); i++, entry += 16)
            tables[Encoding.ASCII.GetString(data, entry, 4)] = I32(entry + 8);
        unitsPerEm = U16(tables["head"] + 18);
        ReadCharacterMap();
    }

    public bool Has(int character) => glyphOf.ContainsKey(character);

    /// <summary>The character's glyph, or the font's "missing" box.</summary>
    public Glyph Read(int character)
    {
        // An unmapped character gets index 0, the "missing" box. Glyphs beyond the last metric
        // share its advance: with 3 metrics, glyph 10 uses entry 2.
        int index = glyphOf.GetValueOrDefault(character), lastMetric = U16(tables["hhea"] + 34) - 1;
        float advance = U16(tables["hmtx"] + Math.Min(index, lastMetric) * 4);
        var contours = ReadOutline(index).Select(contour => contour.Select(point => point / unitsPerEm).ToList());
        return new Glyph { Advance = advance / unitsPerEm, Contours = [.. contours] };
    }

    private void ReadCharacterMap()
    {
        var maps = tables["cmap"];
        var map = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + i * 8))
            .FirstOrDefault(at => U16(at) == GroupedCharacterMap);
        // FirstOrDefault gives 0 when no map has the wanted format.
        if (map == 0)
            throw new InvalidDataException("The font has no full Unicode character map.");
        for (int i = 0, group = map + 16; i < I32(map + 12); i++, group += 12)
        {
            // Each group maps a run of characters to consecutive glyphs: if 65 to 90 start at
            // glyph 36, character 67 gets 38.
            for (var character = I32(group); character <= I32(group + 4); character++)
                glyphOf[character] = I32(group + 8) + character - I32(group);
        }
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));
    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}

/*
 * Holds the constant tables that the encoder and its channels share. The base steps are in row
 * order and are scaled by each channel, which uses ZigZag to place steps and coefficients in file
 * order. The Huffman tables are built once, when the class is initialized, from code counts per
 * length and a symbol list in matching order.
 */
namespace Kestrane;

/// <summary>The example tables of ITU-T T.81, Annex K.</summary>
internal static class JpegTables
{
    /// <summary>For each row-major position of a block, its place in zigzag order.</summary>
    public static readonly byte[] ZigZag =
    [
        0, 1, 5, 6, 14, 15, 27, 28,
        2, 4, 7, 13, 16, 26, 29, 42,
        3, 8, 12, 17, 25, 30, 41, 43,
        9, 11, 18, 24, 31, 40, 44, 53,
        10, 19, 23, 32, 39, 45, 52, 54,
        20, 22, 33, 38, 46, 51, 55, 60,
        21, 34, 37, 47, 50, 56, 59, 61,
        35, 36, 48, 49, 57, 58, 62, 63,
    ];

    public static readonly byte[] LuminanceSteps =
    [
        16, 11, 10, 16, 24, 40, 51, 61,
        12, 12, 14, 19, 26, 58, 60, 55,
        14, 13, 16, 24, 40, 57, 69, 56,
        14, 17, 22, 29, 51, 87, 80, 62,
        18, 22, 37, 56, 68, 109, 103, 77,
        24, 35, 55, 64, 81, 104, 113, 92,
        49, 64, 78, 87, 103, 121, 120, 101,
        72, 92, 95, 98, 112, 100, 103, 99,
    ];

    /// <summary>
    /// The repeat fills the last four rows, making 64 entries.
    /// </summary>
    public static readonly byte[] ChrominanceSteps =
    [
        17, 18, 24, 47, 99, 99, 99, 99,
        18, 21, 26, 66, 99, 99, 99, 99,
        24, 26, 56, 99, 99, 99, 99, 99,
        47, 66, 99, 99, 99, 99, 99, 99,
        .. Enumerable.Repeat<byte>(99, 32),
    ];

    /// <summary>
    /// Must stay above the DC tables: static fields are initialized in textual order, and a table
    /// built earlier would receive null. Both DC count lists add up to these 12 symbols.
    /// </summary>
    private static readonly byte[] DcSymbols = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    public static readonly HuffmanTable YDC_HT = new([0, 1, 5, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0], DcSymbols);

    public static readonly HuffmanTable UVDC_HT = new([0, 3, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0], DcSymbols);

    /// <summary>
    /// The counts add up to 162: the 160 pairs of run and size made in AcSymbols, plus 0x00 and
    /// 0xF0.
    /// </summary>
    public static readonly HuffmanTable YAC_HT = new(
        [0, 2, 1, 3, 3, 2, 4, 3, 5, 5, 4, 4, 0, 0, 1, 125],
        AcSymbols("01020300041105122131410613516107227114328191A1082342B1C11552D1F02433627282"));

    public static readonly HuffmanTable UVAC_HT = new(
        [0, 2, 1, 2, 4, 4, 3, 4, 7, 5, 4, 4, 0, 1, 2, 119],
        AcSymbols("000102031104052131061241510761711322328108144291A1B1C109233352F0156272D10A162434E125F1"));

    /// <summary>The symbols with codes under 16 bits, then every other run and size in ascending order.</summary>
    private static byte[] AcSymbols(string frequent)
    {
        // Sizes start at 1, so the end of block (0x00) and sixteen zeros (0xF0) are not generated
        // here and must be in the frequent list.
        var all = from run in Enumerable.Range(0, 16) from size in Enumerable.Range(1, 10) select (byte)(run << 4 | size);
        // Union keeps the first occurrence of each symbol in order, so the frequent ones stay in
        // front and none gets two codes.
        return [.. Convert.FromHexString(frequent).Union(all)];
    }
}

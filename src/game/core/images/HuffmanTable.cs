namespace Kestrane;

/// <summary>The canonical Huffman codes for symbols listed by code length.</summary>
/// <param name="counts">How many codes there are of each length from 1 to 16.</param>
internal sealed class HuffmanTable(byte[] counts, byte[] symbols)
{
    private readonly BitString[] _codes = computeHuffmanTbl(counts, symbols);

    /// <summary>The table as a file carries it.</summary>
    public byte[] Definition { get; } = [.. counts, .. symbols];

    public BitString this[int symbol] => _codes[symbol];

    private static BitString[] computeHuffmanTbl(byte[] counts, byte[] symbols)
    {
        var codes = new BitString[256];
        var (code, next) = (0, 0);
        for (var length = 1; length <= counts.Length; length++, code *= 2)
        {
            for (var i = 0; i < counts[length - 1]; i++)
                codes[symbols[next++]] = new BitString(length, code++);
        }
        return codes;
    }
}

namespace Kestrane;

/// <summary>A Huffman code or bit field: its length, and its bits aligned to the right.</summary>
public readonly record struct BitString(int len, int val);

/// <summary>The canonical Huffman codes for symbols listed by code length.</summary>
internal sealed class HuffmanTable
{
    private readonly BitString[] _codes = new BitString[256];

    /// <param name="counts">How many codes there are of each length from 1 to 16.</param>
    public HuffmanTable(byte[] counts, byte[] symbols)
    {
        Definition = [.. counts, .. symbols];
        var (code, next) = (0, 0);
        for (var length = 1; length <= counts.Length; length++, code *= 2)
        {
            for (var i = 0; i < counts[length - 1]; i++)
                _codes[symbols[next++]] = new BitString(length, code++);
        }
    }

    /// <summary>The table as a file carries it.</summary>
    public byte[] Definition { get; }

    public BitString this[int symbol] => _codes[symbol];
}

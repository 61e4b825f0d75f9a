namespace Kestrane;

/// <summary>A Huffman code or bit field: its length, and its bits aligned to the right.</summary>
public readonly record struct BitString(int len, int val);

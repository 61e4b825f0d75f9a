namespace Tessik.Engine;

/// <summary>Templates of one resource folder that a pool holds, and how many of each it makes in advance.</summary>
public sealed class PoolEntry
{
    public string Folder = "";
    public List<string> Names = [];
    public int Preload;

    internal string PathOf(string name) => Folder.Length == 0 ? name : $"{Folder}/{name}";
}

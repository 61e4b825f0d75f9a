namespace Kestrane.Resource;

/// <summary>The names of the files in a pack, read from its index.</summary>
public sealed class ResPckInfo
{
    private readonly List<string> _bundles = [];

    public string Name { get; set; } = "";

    public bool Load(string path)
    {
        _bundles.AddRange(File.ReadLines(path).Select(line => ResIdxLine.From(line)?.name).OfType<string>());
        return true;
    }

    public bool Contains(string fileName) => _bundles.Contains(fileName);

    public void Clear() => _bundles.Clear();
}

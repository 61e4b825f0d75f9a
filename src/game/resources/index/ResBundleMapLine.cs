namespace Kestrane.Resource;

/// <summary>The dependencies of one bundle.</summary>
public class ResBundleMapLine
{
    public const string SPLIT_SYMBOL = "|";

    public List<string> Bundles { get; } = [];

    /// <summary>Appends the names of the text, empty ones included.</summary>
    public bool Parse(string? text)
    {
        Bundles.AddRange(text?.Split(SPLIT_SYMBOL, StringSplitOptions.TrimEntries) ?? []);
        return text != null;
    }

    public void Clear() => Bundles.Clear();

    public override string ToString() => string.Join(SPLIT_SYMBOL, Bundles);
}

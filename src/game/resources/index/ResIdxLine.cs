namespace Kestrane.Resource;

/// <summary>One line of an index file: "name,checksum,compressed".</summary>
public class ResIdxLine
{
    public string name = "";
    public string checksum = "";
    public bool compressed;

    /// <summary>The line for a file, which counts as compressed if it is a pack.</summary>
    public static ResIdxLine ForFile(string path, string checksum) =>
        new() { name = Path.GetFileName(path), checksum = checksum, compressed = ResIdxToolkit.IsPack(path) };

    /// <summary>Null for a text with fewer than three fields.</summary>
    public static ResIdxLine? From(string? text, StringComparison flagCase = StringComparison.OrdinalIgnoreCase) =>
        text?.Split(',', StringSplitOptions.TrimEntries) is [var file, var sum, var flag, ..]
            ? new ResIdxLine { name = file, checksum = sum, compressed = flag.Equals("true", flagCase) }
            : null;

    public bool Parse(string line)
    {
        if (From(line) is not { } parsed)
            return false;
        (name, checksum, compressed) = (parsed.name, parsed.checksum, parsed.compressed);
        return true;
    }

    public override string ToString() => $"{name},{checksum},{(compressed ? "true" : "false")}";
}

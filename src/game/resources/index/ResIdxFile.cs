/*
 * Maps a file name to its whole index line, not to parsed fields. ReadEntry parses a line only to
 * find its key, and GetResIdxLine parses it again when the fields are wanted.
 */
namespace Kestrane.Resource;

/// <summary>A file of index lines by file name. A line is written back exactly as it was read.</summary>
public sealed class ResIdxFile : ResTableFile
{
    /// <summary>
    /// Read by ResIdxToolkit.GetFileChecksum, which writes a fixed label instead of a digest when
    /// this is off.
    /// </summary>
    public static bool IsUseMD5 { get; set; } = true;

    public void AddLine(string name, string line) => Table.TryAdd(name, line);

    public void AddLine(string name, ResIdxLine line) => AddLine(name, line.ToString());

    public void SetLine(string name, string line) => Table[name] = line;

    public void SetLine(string name, ResIdxLine line) => SetLine(name, line.ToString());

    public string? GetLine(string name) => Table.GetValueOrDefault(name);

    public ResIdxLine? GetResIdxLine(string name) => ResIdxLine.From(GetLine(name));

    public void Remove(string name) => Table.Remove(name);

    /// <summary>
    /// The line "a.pck,x1,true" is stored whole under "a.pck"; a line with fewer than three fields
    /// yields no entry.
    /// </summary>
    protected override (string, string)? ReadEntry(string line) =>
        ResIdxLine.From(line) is { } parsed ? (parsed.name, line) : null;

    /// <summary>
    /// The value already begins with the name, so adding the key would write it twice.
    /// </summary>
    protected override string WriteEntry(string key, string value) => value;

    [OnRuntimeReset]
    private static void Forget() => IsUseMD5 = true;
}

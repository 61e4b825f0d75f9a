namespace Kestrane.Resource;

/// <summary>
/// A text file of one entry per line, kept in order. Lines that do not fit are skipped, and of two lines with one key
/// the first holds. Errors of the file system reach the caller.
/// </summary>
public abstract class ResTableFile
{
    public const string SPLIT_SYMBOL = ":";

    protected OrderedDictionary<string, string> Table { get; } = [];

    public bool Contains(string key) => Table.ContainsKey(key);

    public void Clear() => Table.Clear();

    public bool Load(string path)
    {
        foreach (var line in File.ReadLines(path))
        {
            if (ReadEntry(line) is var (key, value))
                Table.TryAdd(key, value);
        }
        return true;
    }

    public bool Save(string path)
    {
        FileToolkit.Replace(
            path, Encoding.GetBytes(string.Concat(Table.Select(entry => WriteEntry(entry.Key, entry.Value) + "\n"))));
        return true;
    }

    /// <summary>
    /// Adds the other file's entries; with <paramref name="forceUpdate"/> they also replace those of equal key.
    /// </summary>
    public void MergeWith(ResTableFile other, bool forceUpdate)
    {
        foreach (var (key, value) in other.Table)
        {
            if (Table.TryAdd(key, value) || !forceUpdate)
                continue;
            OnReplacing(Table[key]);
            Table[key] = value;
        }
    }

    protected virtual (string Key, string Value)? ReadEntry(string line) =>
        line.Split(SPLIT_SYMBOL, StringSplitOptions.TrimEntries) is [var key, var value, ..] ? (key, value) : null;

    protected virtual string WriteEntry(string key, string value) => key + SPLIT_SYMBOL + value;

    protected virtual void OnReplacing(string oldValue) { }
}

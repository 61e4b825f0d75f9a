/*
 * Keeps files in a dictionary and turns to the source below for paths it does not hold, so an
 * added file hides one of the same path there.
 */
namespace Tessik.Engine;

/// <summary>Files held in memory, laid over another source.</summary>
public sealed class MemorySource(IContentSource? below = null) : IContentSource
{
    private readonly Dictionary<string, byte[]> files = [];

    public void Add(string path, byte[] bytes) => files[path] = bytes;

    public void Add(string path, string text) => Add(path, System.Text.Encoding.UTF8.GetBytes(text));

    public byte[]? Read(string path) => files.GetValueOrDefault(path) ?? below?.Read(path);

    /// <summary>
    /// Union drops duplicates, so a path in both layers is listed once.
    /// </summary>
    public IEnumerable<string> List(string folder) =>
        files.Keys.Where(file => file.StartsWith($"{folder}/", StringComparison.Ordinal)).Union(below?.List(folder) ?? []);

    /// <summary>
    /// Parses held bytes anew on each call.
    /// </summary>
    public ContentNode? Parse(string path) =>
        files.TryGetValue(path, out var bytes)
            ? YamlReader.Parse(path, bytes)
            : below?.Parse(path);
}

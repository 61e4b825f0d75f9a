/*
 * Serves content files from a folder on disk, going by a list of relative names taken once in the
 * constructor. Read, List and Parse consult that list, so a file added to the folder later is not
 * found. Parse keeps its results, null ones included, and callers share the same node for a path.
 */
using System.Collections.Concurrent;

namespace Tessik.Engine;

/// <summary>Content in a folder on disk. Names are case-sensitive on every system, and a file is parsed once.</summary>
public sealed class FolderSource : IContentSource
{
    private readonly ConcurrentDictionary<string, ContentNode?> parsed = [];
    private readonly HashSet<string> files;

    public FolderSource(string folder)
    {
        Folder = folder;
        // The set compares names ordinally, which makes lookups case-sensitive even where the disk
        // is not.
        files = [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))];
    }

    /// <summary>The "content" folder beside the program or, in a checkout, above it.</summary>
    public static FolderSource Shipped => field ??= new FolderSource(Locate());

    public string Folder { get; }

    public byte[]? Read(string path) => files.Contains(path) ? File.ReadAllBytes(Path.Combine(Folder, path)) : null;

    public IEnumerable<string> List(string folder) =>
        files.Where(file => file.StartsWith($"{folder}/", StringComparison.Ordinal));

    public ContentNode? Parse(string path) =>
        files.Contains(path)
            ? parsed.GetOrAdd(path, _ => YamlReader.Parse(path, File.ReadAllBytes(Path.Combine(Folder, path))))
            : null;

    private static string Locate()
    {
        // Climbs from the program's folder towards the root; a "content" folder without "scenes"
        // in it is passed over.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "scenes")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException($"There is no content folder beside {AppContext.BaseDirectory}.");
    }
}

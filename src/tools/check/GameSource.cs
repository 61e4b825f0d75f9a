using System.Text.RegularExpressions;

namespace Tessik.Tools;

/// <summary>The game's own code, for the rules that compare it with the content.</summary>
internal static class GameSource
{
    public static IEnumerable<string> Files =>
        Directory.EnumerateFiles(
            Path.Combine(Root, "src/game"), "*.cs", SearchOption.AllDirectories);

    /// <summary>Every match of a pattern in the files, with the line that it is on.</summary>
    public static IEnumerable<(SourcePlace Place, Match Match)> Find(Regex pattern, IEnumerable<string> files) =>
        from file in files
        from line in File.ReadLines(file).Index()
        from Match match in pattern.Matches(line.Item)
        select (new SourcePlace(Path.GetRelativePath(Root, file), line.Index + 1), match);

    private static string Root => Path.GetFullPath("..", FolderSource.Shipped.Folder);
}

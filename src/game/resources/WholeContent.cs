using System.Text;

namespace Tessik.Game.Resources;

/// <summary>
/// Refuses to start with a content file cut short. Files are read when first needed, and one read in the middle of play
/// would leave a screen blank or a map without its end. A cut at the end of a line leaves a file that parses, so the scenes
/// are also asked for what holds them together.
/// </summary>
public static class WholeContent
{
    private static readonly string[] Folders = ["scenes", "resources", "parts"];

    /// <summary>Files on disk only: texts written in place, as tests do, need no last line break.</summary>
    /// <exception cref="ContentException">Names each damaged file and its last line.</exception>
    [BeforeFirstScene]
    public static void Require()
    {
        if (Assets.Library.Source is not FolderSource source)
            return;
        var faults = Folders.SelectMany(source.List).Append("palette.yaml").Append("layers.yaml")
            .Where(path => path.EndsWith(".yaml", StringComparison.Ordinal))
            .Select(path => source.Read(path) is { } bytes ? YamlReader.CutShort(path, Encoding.UTF8.GetString(bytes)) : null)
            .OfType<string>().ToList();
        if (faults.Count > 0)
            throw new ContentException(faults);
        WholeScenes.Require(source);
        RequireBoundedCounts(source);
    }

    /// <summary>
    /// A count written a few zeros too long would take every byte of the machine when its map loads. Those written as
    /// numbers are refused here; those worked out from parameters, when the file is expanded.
    /// </summary>
    private static void RequireBoundedCounts(IContentSource source)
    {
        var faults = Folders.SelectMany(source.List).Where(path => path.EndsWith(".yaml", StringComparison.Ordinal))
            .SelectMany(path => CountFaults(source, path)).ToList();
        if (faults.Count > 0)
            throw new ContentException(faults);
    }

    private static IEnumerable<string> CountFaults(IContentSource source, string path)
    {
        try
        {
            return source.Parse(path) is { } root ? [.. ContentLimits.WrittenFaults(root)] : [];
        }
        catch (ContentException error)
        {
            return error.Faults;
        }
    }
}

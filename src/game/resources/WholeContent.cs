namespace Tessik.Game.Resources;

/// <summary>
/// Refuses to start with a content file cut short or otherwise damaged. Files are read when first needed, and one read in
/// the middle of play would leave a screen blank, a map without its end, or a machine without memory. A cut at the end of
/// a line leaves a file that parses, so the scenes are also asked for what holds them together.
/// </summary>
public static class WholeContent
{
    private static readonly string[] Folders = ["scenes", "resources", "parts"];

    /// <summary>Files on disk only: texts written in place, as tests do, need no last line break.</summary>
    /// <exception cref="ContentException">Names each damaged file and the line at fault.</exception>
    [BeforeFirstScene]
    public static void Require()
    {
        if (Layers.Faults is [_, ..])
            throw new ContentException(Layers.Faults);
        if (Assets.Library.Source is not FolderSource source)
            return;
        var faults = Folders.SelectMany(source.List).Append("palette.yaml").Append("layers.yaml")
            .Where(path => path.EndsWith(".yaml", StringComparison.Ordinal))
            .SelectMany(path => source.Read(path) is { } bytes ? WholeFaults(source, path, bytes) : []).ToList();
        if (faults.Count > 0)
            throw new ContentException(faults);
        DesignValues.Require();
        WholeScenes.Require(source);
    }

    /// <summary>
    /// Bytes that are not UTF-8, a cut within a line, or a count written a few zeros too long, which would take every byte
    /// of the machine when its map loads. A count worked out from parameters is refused when the file is expanded. The
    /// source keeps what it parses, so that the file is parsed once.
    /// </summary>
    private static IEnumerable<string> WholeFaults(IContentSource source, string path, byte[] bytes)
    {
        try
        {
            return YamlReader.CutShort(path, YamlReader.Decode(path, bytes)) is { } cut ? [cut]
                : source.Parse(path) is { } root ? [.. ContentLimits.WrittenFaults(root)]
                : [];
        }
        catch (ContentException error)
        {
            return error.Faults;
        }
    }
}

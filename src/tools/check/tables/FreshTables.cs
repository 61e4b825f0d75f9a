using Tessik.Tables;

namespace Tessik.Tools;

/// <summary>
/// The check reads the tables as their files stand, not as the last build left them: a table edited without a build, as
/// after NO_BUILD=1, would otherwise be checked as it was. Both databases take a fraction of a second to make.
/// </summary>
public static class FreshTables
{
    private static readonly (string Source, string File)[] Databases =
        [("design", LocalDataBase.StaticFile), ("save", LocalDataBase.DynamicFile)];

    /// <summary>
    /// Makes the databases in the folder and has the run read them from there. Call it before anything reads a table.
    /// </summary>
    /// <returns>The fault of a source that the build refuses, at its line, or null when they were made.</returns>
    public static string? Use(string folder)
    {
        var root = FolderSource.Shipped.Folder;
        try
        {
            foreach (var (source, file) in Databases)
                DatabaseBuilder.Build(Path.Combine(root, "data", source), Path.Combine(folder, file));
        }
        catch (SourceFault fault)
        {
            return $"{new SourcePlace(Path.GetRelativePath(root, fault.File), (int)fault.Line)}: {fault.Words}";
        }
        Platform.ShippedFolder = folder;
        return null;
    }
}

namespace Tessik.Tools;

/// <summary>Where a table's row was written: its line in the table's CSV file, or in one of the files of its folder.</summary>
public static class TablePlaces
{
    /// <summary>The row's line, or the table's first file for no row or one that is in none of them.</summary>
    public static SourcePlace Of(DataBaseName database, TableName table, int? id)
    {
        var name = $"data/{(database == DataBaseName.staticdb ? "design" : "save")}/{table}";
        var root = FolderSource.Shipped.Folder;
        var folder = Path.Combine(root, name);
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder) : [folder + ".csv"])
        {
            var index = Array.FindIndex(File.ReadAllLines(file), line => line.StartsWith($"{id},", StringComparison.Ordinal));
            if (index >= 0 || id == null)
                return new SourcePlace(Path.GetRelativePath(root, file), Math.Max(index, 0) + 1);
        }
        return new SourcePlace(name, 1);
    }
}

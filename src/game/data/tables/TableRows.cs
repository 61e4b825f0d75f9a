using System.Reflection;

namespace Tessik.Game.Data;

/// <summary>
/// Where a design row was written, so that a fault in it is named at its line. The tables' files are there when the game runs
/// from its sources; a published game has only the built database, and names the table alone.
/// </summary>
public static class TableRows
{
    /// <summary>The line of the row with that id, or of the table's first file when the id is null or not found.</summary>
    public static SourcePlace PlaceOf<T>(int? id) where T : class
    {
        var table = typeof(T).GetCustomAttribute<TableAttribute>()!;
        return PlaceOf(table.database, table.tableName, id);
    }

    /// <summary>The line of the row with that id in the named table.</summary>
    public static SourcePlace PlaceOf(DataBaseName database, TableName table, int? id)
    {
        var name = $"data/{(database == DataBaseName.staticdb ? "design" : "save")}/{table}";
        var root = FolderSource.Shipped.Folder;
        var folder = Path.Combine(root, name);
        string[] files = Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder).Order(StringComparer.Ordinal)]
            : [folder + ".csv"];
        foreach (var file in files)
        {
            if (!File.Exists(file))
                continue;
            var index = Array.FindIndex(File.ReadAllLines(file), line => line.StartsWith($"{id},", StringComparison.Ordinal));
            if (index >= 0 || id == null)
                return new SourcePlace(Path.GetRelativePath(root, file), Math.Max(index, 0) + 1);
        }
        return new SourcePlace(name, 1);
    }
}

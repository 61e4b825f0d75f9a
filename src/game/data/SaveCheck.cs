/*
 * Runs three probes in turn, of the folder, the save and the design tables, and reports the first
 * that fails. A probe signals trouble by throwing, and Attempt turns the expected exceptions into
 * a message.
 */
namespace Tessik.Game.Data;

/// <summary>Finds out, before the game starts, whether it will be able to load and save. It never changes a save.</summary>
public static class SaveCheck
{
    /// <summary>Names what is wrong with the data folder or its files, or null.</summary>
    public static string? FindProblem()
    {
        var folder = Platform.DataFolder;
        var save = Path.Combine(folder, LocalDataBase.DynamicFile);
        // The order matters: "??" stops at the first problem, so a bad folder is named before the
        // save file inside it is tried.
        return Attempt($"the save folder {folder} cannot be written", () => ProbeFolder(folder))
            ?? Attempt($"the save file {save} cannot be used", () => ProbeSave(save))
            ?? Attempt("the design tables cannot be read", () => Require(LocalDataService.GetAllStMaps().Length > 0));
    }

    /// <summary>
    /// Exceptions outside this filter pass through to the caller of FindProblem.
    /// </summary>
    private static string? Attempt(string problem, Action probe)
    {
        try
        {
            probe();
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or SqliteException or FormatException)
        {
            return $"{problem}: {cause.Message}";
        }
    }

    private static void ProbeFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        // The random name avoids files already there, and closing the probe file deletes it.
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    }

    private static void ProbeSave(string path)
    {
        Require(LocalDataBase.Dynamicdb.CanExQuery);
        // FileMode.Open creates nothing, write access exposes a read-only file, and the sharing
        // mode tolerates handles already open on it.
        File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        // SQLite answers a sound file with the single value "ok"; a missing row or another text
        // counts as damage.
        if (LocalDataDAO.GetDBOneData("pragma quick_check", DataBaseName.dynamicdb)?["quick_check"] is not "ok")
            throw new SqliteException("it is damaged");
        // The null test is needed although the return type promises a player, because the lookup
        // does not enforce it.
        if (LocalDataService.GetPlayerInfo() == null)
            throw new SqliteException("it holds no player");
    }

    /// <summary>
    /// Throws an IOException because Attempt catches that type and puts its text into the message.
    /// </summary>
    private static void Require(bool inPlace)
    {
        if (!inPlace)
            throw new IOException($"no copy could be made from {Platform.ShippedFolder}");
    }
}

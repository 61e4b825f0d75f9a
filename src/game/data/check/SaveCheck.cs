namespace Tessik.Game.Data;

/// <summary>
/// Finds out, before the game starts and before anything reads the save, whether it will be able to load and save. It never
/// changes a save, beyond the return to the rollback journal that every opening makes, but takes back a copy of the
/// package's save that it has just made and that fails, so that a mended package is copied afresh.
/// </summary>
public static class SaveCheck
{
    private static readonly string[] DesignTables =
        ["st_gun", "st_role", "st_map", "st_upgrade", "st_equipment", "st_material", "st_enemy", "st_expcard", "st_talking"];

    /// <summary>Names what is wrong with the data folder or its files, or null.</summary>
    public static string? FindProblem()
    {
        var folder = Platform.DataFolder;
        var save = Path.Combine(folder, LocalDataBase.DynamicFile);
        string? problem;
        using (SaveUpgrade.Wait())
        {
            problem = Attempt($"the save folder {folder} cannot be written", () => ProbeFolder(folder))
                ?? Attempt("the design tables cannot be read", ProbeDesign)
                ?? Attempt($"the save file {save} cannot be used", () => ProbeSave(save));
        }
        if (problem != null)
            LocalDataBase.TakeBackFreshSave();
        else
            SaveUpgrade.Apply(LocalDataBase.Dynamicdb);
        return problem;
    }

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
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    }

    private static void ProbeDesign()
    {
        Require(LocalDataBase.Staticdb);
        SaveShape.RequireTables(DataBaseName.staticdb);
        foreach (var table in DesignTables)
        {
            if (LocalDataDAO.GetDBOneData($"select count(*) as rows from {table}", DataBaseName.staticdb)?["rows"] is 0)
                throw new SqliteException($"the table {table} holds no rows");
        }
    }

    private static void ProbeSave(string path)
    {
        if (SqliteDatabase.ObstacleAt(path) is { } obstacle)
            throw new IOException($"it {obstacle}");
        Require(LocalDataBase.Dynamicdb);
        File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        if (new FileInfo(path).Length == 0)
            throw new SqliteException("it is empty");
        if (LocalDataDAO.GetDBOneData("pragma quick_check", DataBaseName.dynamicdb)?["quick_check"] is not "ok")
            throw new SqliteException("it is damaged");
        RequireOwnEncoding();
        SaveSchema.Require(RequireKnownVersion());
        SaveShape.RequireReadableValues(DataBaseName.dynamicdb);
        SaveShape.RequireWritableTexts(DataBaseName.dynamicdb);
        SaveRanges.Require();
        ProbeProgress();
        SaveRules.Require();
    }

    // SQLite reads a save in either encoding, but the check reads it beside the design tables in one query, which it allows
    // only between files of one encoding; and the game makes no other.
    private static void RequireOwnEncoding()
    {
        if (LocalDataDAO.GetDBOneData("pragma encoding", DataBaseName.dynamicdb)?["encoding"] is not "UTF-8" and var encoding)
            throw new SqliteException($"it keeps its texts in {encoding}, where the game keeps them in UTF-8");
    }

    // A save written by a later version may hold what this one would misread or write over, so the game does not take it.
    private static int RequireKnownVersion()
    {
        var stamp = SaveUpgrade.StampOf(LocalDataBase.Dynamicdb);
        if (stamp > SaveUpgrade.Version)
            throw new SqliteException($"it is stamped version {stamp}, newer than this game, which writes version {SaveUpgrade.Version}");
        if (stamp < 0)
            throw new SqliteException($"it is stamped version {stamp}, which no version of the game writes");
        return stamp;
    }

    // The rows that the home screen needs to show at all.
    private static void ProbeProgress()
    {
        var player = LocalDataService.GetPlayerInfo() ?? throw new SqliteException("the table playerinfo holds no row 1");
        if (LocalDataService.GetAllDyMaps().Length == 0)
            throw new SqliteException("the table dy_map holds no row, so no map is unlocked");
        if (LocalDataDAO.GetDyRoleByStId<DyRole>(player.character) is not { unlock: true }
            || LocalDataDAO.GetObjectInfoById<StRole>(player.character) is null)
            throw SaveFault.At("playerinfo", "character", player.id, $"the player has no hero {player.character}");
        if (LocalDataDAO.GetDyRoleByStId<DyRole>(MyTools.LoadoutRole) is null)
            throw new SqliteException($"the table dy_role holds no row for hero {MyTools.LoadoutRole}");
    }

    private static void Require(SqliteDatabase file)
    {
        if (!file.CanExQuery)
            throw new IOException(file.PlacingProblem ?? $"no copy could be made from {Platform.ShippedFolder}");
    }
}

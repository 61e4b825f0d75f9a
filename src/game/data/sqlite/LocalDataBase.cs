namespace Tessik.Game.Data;

/// <summary>Holds the handles of the two database files. Each file is put in place at its handle's first use.</summary>
public static class LocalDataBase
{
    public const string StaticFile = "static_db.sqlite";
    public const string DynamicFile = "dynamic_db.sqlite";

    private static SqliteDatabase? dynamicdb;
    private static SqliteDatabase? staticdb;
    private static bool held;

    public static SqliteDatabase Dynamicdb => dynamicdb ??= SaveUpgrade.Apply(new SqliteDatabase(DynamicFile));

    public static SqliteDatabase Staticdb => staticdb ??= new SqliteDatabase(StaticFile);

    public static SqliteDatabase GetDatabase(DataBaseName dbName) => dbName == DataBaseName.staticdb ? Staticdb : Dynamicdb;

    public static string GetDatabaseName(DataBaseName dbName) => dbName == DataBaseName.staticdb ? StaticFile : DynamicFile;

    /// <summary>
    /// Runs a change as one transaction of each file, on one connection each: the save holds either all of it or, if the
    /// process dies or anything inside throws, none of it. A change made inside another joins it. A fault that is not the
    /// save's own comes out as an <see cref="UnsavedActionException"/>, since the game's memory may then be ahead of its save.
    /// </summary>
    public static void InOneWrite(Action change)
    {
        if (held)
        {
            change();
            return;
        }

        held = true;
        try
        {
            Dynamicdb.Hold();
            Staticdb.Hold();
            change();
            held = false;
            Dynamicdb.Release(commit: true);
        }
        catch (Exception fault) when (fault is not (SqliteException or UnsavedActionException))
        {
            throw new UnsavedActionException(fault);
        }
        finally
        {
            held = false;
            Dynamicdb.Release(commit: false);
            Staticdb.Release(commit: false);
        }
    }

    /// <summary>Deletes the save if this run has just copied it from the package, and has not used it since.</summary>
    public static void TakeBackFreshSave() => dynamicdb?.TakeBackFreshCopy();

    [OnRuntimeReset]
    private static void Forget()
    {
        dynamicdb?.Release(commit: false);
        staticdb?.Release(commit: false);
        (dynamicdb, staticdb, held) = (null, null, false);
    }
}

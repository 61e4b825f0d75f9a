namespace Tessik.Game.Data;

/// <summary>Holds the handles of the two database files. Each file is put in place at its handle's first use.</summary>
public static class LocalDataBase
{
    public const string StaticFile = "static_db.sqlite";
    public const string DynamicFile = "dynamic_db.sqlite";

    private static SqliteDatabase? dynamicdb;
    private static SqliteDatabase? staticdb;

    public static SqliteDatabase Dynamicdb => dynamicdb ??= new SqliteDatabase(DynamicFile);

    public static SqliteDatabase Staticdb => staticdb ??= new SqliteDatabase(StaticFile);

    public static SqliteDatabase GetDatabase(DataBaseName dbName) => dbName == DataBaseName.staticdb ? Staticdb : Dynamicdb;

    public static string GetDatabaseName(DataBaseName dbName) => dbName == DataBaseName.staticdb ? StaticFile : DynamicFile;

    [OnRuntimeReset]
    private static void Forget() => dynamicdb = staticdb = null;
}

/*
 * Turns each lookup into an SQL clause, runs it and maps the rows to records. Readers build the
 * clause with Where, And, IdRange or InIdOrder and pass it to First or All, whose query Select
 * sends to the table and database that RecordLayout names for the class. FirstIfKeyed and
 * AllIfKeyed look for a primary key first and send no query without one. Values are quoted here,
 * but column names go into the SQL as given.
 */
using static Tessik.Game.Data.SqlText;

namespace Tessik.Game.Data;

// A reader of one record gives null when no row matches. Most readers also give null for a class without a primary key.
public static partial class LocalDataDAO
{
    private const int MapsPerChapter = 8;
    private const int LastGunPartId = 90;

    public static T? GetObjectInfoById<T>(object id) where T : class =>
        RecordLayout<T>.Key is { } key ? First<T>(Where(key.Name, id)) : null;

    public static T? GetObjectInfoByFieldName<T>(string filedName, object filedValue) where T : class =>
        FirstIfKeyed<T>(Where(filedName, filedValue));

    public static T? GetDyRoleByStId<T>(object stId) where T : class => FirstIfKeyed<T>(Where("st_id", stId));

    public static T? GetDyMaterialByStId<T>(object stId) where T : class => FirstIfKeyed<T>(Where("st_id", stId));

    public static T? GetDyMissionByStId<T>(object stId) where T : class => FirstIfKeyed<T>(Where("st_id", stId));

    public static T? GetDyGunByStId<T>(object stId) where T : class => FirstIfKeyed<T>(Where("stgun_id", stId));

    public static T? GetStEndlessByDifficult<T>(object difficult) where T : class =>
        FirstIfKeyed<T>(Where("difficult", difficult));

    /// <summary>
    /// The highest id counts as the last, and the order is by the column id, whatever column is the
    /// key.
    /// </summary>
    public static T? GetLastDyMap<T>() where T : class => FirstIfKeyed<T>(" order by id desc");

    public static T? GetLastDyGun<T>() where T : class => FirstIfKeyed<T>(" order by id desc");

    public static T? GetStUpgrade<T>(object equipment, object level) where T : class =>
        First<T>(Where("equipment", equipment) + And("level", level));

    /// <summary>
    /// DesignValues finds this method by its name alone through reflection and invokes it without
    /// arguments, so a second overload or a parameter would break that check.
    /// </summary>
    public static T[] GetAllObjects<T>() where T : class => All<T>("");

    public static T[]? GetObjectInfosByFieldName<T>(string filedName, object filedValue) where T : class =>
        AllIfKeyed<T>(Where(filedName, filedValue));

    public static T[]? GetObjectInfosByFieldNames<T>(string filedName1, object filedValue1, string filedName2, object filedValue2)
        where T : class => AllIfKeyed<T>(Where(filedName1, filedValue1) + And(filedName2, filedValue2));

    public static T[]? GetStTalkingsByMapIds<T>(object from, object to) where T : class => AllIfKeyed<T>(IdRange(from, to));

    /// <summary>
    /// Relies on map ids being numbered chapter by chapter from 1: chapter 2 covers ids 9 to 16.
    /// </summary>
    public static T[] GetDyMapsByChapterId<T>(int chapterId) where T : class =>
        All<T>(IdRange((chapterId - 1) * MapsPerChapter + 1, chapterId * MapsPerChapter));

    public static T[]? GetStMaterialByPart<T>(object part) where T : class => AllIfKeyed<T>(Where("part", part));

    public static T[]? GetWeaponDyMaterials<T>() where T : class => AllIfKeyed<T>($" where st_id <= {LastGunPartId}");

    public static T[] GetDyPurchasesByType<T>(object type) where T : class => All<T>(InIdOrder(Where("type", type)));

    public static T[] GetStChapterRewardsByChapterId<T>(object chapterId) where T : class =>
        All<T>(InIdOrder(Where("st_chapterid", chapterId)));

    public static T[] GetStGunsByRoleId<T>(object roleId) where T : class => All<T>(InIdOrder(Where("roleId", roleId)));

    /// <summary>
    /// Null or empty ids give null before any query, which keeps an empty list out of the in
    /// clause. The rows come in the database's order, not that of ids, and a repeated id yields its
    /// row once.
    /// </summary>
    public static T[]? GetObjectsInfoByIds<T>(string[]? ids) where T : class =>
        ids is not (null or []) && RecordLayout<T>.Key is { } key
            ? All<T>($" where {key.Name} in ({ArrayToString(ids, true, ",")})")
            : null;

    public static T[]? GetObjectsInfoByFieldName<T>(string[]? ids) where T : class => GetObjectsInfoByIds<T>(ids);

    public static K?[]? GetObjectIds<T, K>() => RecordLayout<T>.Key is { } key
        ? GetDBOneColumnValues<T, K>($"select {key.Name} from {TableOf<T>()}", RecordLayout<T>.Table.database)
        : null;

    private static string Where(string column, object value) => $" where {column} = {Quote(value)}";

    private static string And(string column, object value) => $" and {column} = {Quote(value)}";

    private static string IdRange(object from, object to) => InIdOrder($" where id >= {Quote(from)} and id <= {Quote(to)}");

    /// <summary>
    /// Has to be the last piece of a clause, since SQL takes no further condition after order by.
    /// </summary>
    private static string InIdOrder(string clause) => clause + " order by id asc";

    private static DataRow[] Select<T>(string clause) =>
        GetDBData($"select * from {TableOf<T>()}{clause}", RecordLayout<T>.Table.database);

    /// <summary>
    /// The query sets no limit, so all matching rows are fetched and the first is kept.
    /// </summary>
    private static T? First<T>(string clause) where T : class =>
        ValueTool.PraseLocalToClass<T>(Select<T>(clause).FirstOrDefault());

    private static T[] All<T>(string clause) where T : class => ValueTool.PraseLocalToClass<T[]>(Select<T>(clause))!;

    /// <summary>
    /// The key only decides whether to query; the clause need not use it. A class with neither a
    /// key nor a table attribute gets null here, where First would throw.
    /// </summary>
    private static T? FirstIfKeyed<T>(string clause) where T : class => RecordLayout<T>.Key == null ? null : First<T>(clause);

    private static T[]? AllIfKeyed<T>(string clause) where T : class => RecordLayout<T>.Key == null ? null : All<T>(clause);
}

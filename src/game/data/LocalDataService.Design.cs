/*
 * Typed lookups in the design tables, the half of the service that only reads. Each method names a
 * record type and passes its ids or field values to a generic query of LocalDataDAO, which the
 * static using brings into scope. Queries for several rows are copied into a list for the caller.
 */
using static Tessik.Game.Data.LocalDataDAO;

namespace Tessik.Game.Data;

public static partial class LocalDataService
{
    public static StGun[] GetAllStGuns() => GetAllObjects<StGun>();

    /// <summary>
    /// The "!" only quiets the compiler and checks nothing at run time. An id without a row gives
    /// null, which fails where the caller first uses it; the other lookups typed as present behave
    /// alike.
    /// </summary>
    public static StGun GetStGunById(int id) => GetObjectInfoById<StGun>(id)!;

    /// <summary>
    /// The gun's type is stored in the field "gun". Spreading a null result would throw, so this
    /// relies on the query returning a sequence.
    /// </summary>
    public static List<StGun> GetStGunsByType(int type) => [.. GetObjectInfosByFieldName<StGun>("gun", type)!];

    public static List<StGun> GetStGunsByQuality(int quality) => [.. GetObjectInfosByFieldName<StGun>("quality", quality)!];

    /// <summary>
    /// The arguments are pairs of a field name and its value, so their order matters.
    /// </summary>
    public static List<StGun> GetStGunsByTypeAndQuality(int type, int quality) =>
        [.. GetObjectInfosByFieldNames<StGun>("gun", type, "quality", quality)!];

    public static StRole[] GetAllStRoles() => GetAllObjects<StRole>();

    public static StRole GetStRoleByStId(int id) => GetObjectInfoById<StRole>(id)!;

    public static StMap[] GetAllStMaps() => GetAllObjects<StMap>();

    public static StMap GetStMapById(int id) => GetObjectInfoById<StMap>(id)!;

    /// <summary>How many maps the game has: the rows of the map table, numbered from 1. Nothing else counts them.</summary>
    public static int MapCount => GetAllStMaps().Length;

    /// <summary>Null above the highest level.</summary>
    public static StUpgrade? GetStUpgrade(int equipmentId, int level) => GetStUpgrade<StUpgrade>(equipmentId, level);

    public static StEquipment GetStEquipmentById(int id) => GetObjectInfoById<StEquipment>(id)!;

    public static StMaterial GetStMaterialById(int id) => GetObjectInfoById<StMaterial>(id)!;

    /// <summary>
    /// The type argument selects the generic method of LocalDataDAO; without it this method would
    /// call itself without end.
    /// </summary>
    public static List<StMaterial> GetStMaterialByPart(int Part) => [.. GetStMaterialByPart<StMaterial>(Part)!];

    public static StEnemy GetStEnemy(int id) => GetObjectInfoById<StEnemy>(id)!;

    public static StExpCard GetStExpCardById(int id) => GetObjectInfoById<StExpCard>(id)!;

    public static List<StTalking> GetStTalkingsByMapIdAndPosition(int mapId, int position) =>
        [.. GetObjectInfosByFieldNames<StTalking>("mapId", mapId, "position", position)!];

    /// <summary>The lines whose own ids lie in the range, in order.</summary>
    public static List<StTalking> GetStTalkingsByMapIds(int from, int to) => [.. GetStTalkingsByMapIds<StTalking>(from, to)!];

    /// <summary>
    /// Typed as nullable, unlike the other lookups by id, so callers must handle an id that has no
    /// reward.
    /// </summary>
    public static StChapterReward? GetStChapterRewardById(int id) => GetObjectInfoById<StChapterReward>(id);
}

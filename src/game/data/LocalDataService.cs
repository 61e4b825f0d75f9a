using static Tessik.Game.Data.LocalDataDAO;

namespace Tessik.Game.Data;

/// <summary>
/// The game's way to its two databases. Nothing is cached: each get returns new records, and each write is on disk at once.
/// A missing row reads as null; the rows that every shipped file and every save holds are typed as present.
/// </summary>
public static partial class LocalDataService
{
    private const int PlayerRow = 1;

    /// <summary>Saves all that one thing the player does changes, whole or not at all (see <see cref="LocalDataBase.InOneWrite"/>).</summary>
    public static void InOneWrite(Action change) => LocalDataBase.InOneWrite(change);

    public static PlayerInfo GetPlayerInfo() => GetObjectInfoById<PlayerInfo>(PlayerRow)!;

    public static void UpdatePlayerInfo(PlayerInfo playerInfo) => UpdateObjectsById(playerInfo);

    public static DyGun[] GetAllDyGuns() => GetAllObjects<DyGun>();

    public static DyGun? GetDyGunById(int id) => GetObjectInfoById<DyGun>(id);

    public static DyGun? GetLastDyGun() => GetLastDyGun<DyGun>();

    public static void UpdateDyGun(DyGun dyGun) => UpdateObjectsById(dyGun);

    public static void InsertDyGun(DyGun dyGun) => InsertObjects(dyGun);

    public static DyRole[] GetAllDyRoles() => GetAllObjects<DyRole>();

    public static DyRole GetDyRoleByStId(int stId) => GetDyRoleByStId<DyRole>(stId)!;

    public static void UpdateDyRole(DyRole dyRole) => UpdateObjectsById(dyRole);

    public static DyMap[] GetAllDyMaps() => GetAllObjects<DyMap>();

    public static DyMap[] GetDyMapsByChapterId(int chapterId) => GetDyMapsByChapterId<DyMap>(chapterId);

    /// <summary>Null while the map is locked.</summary>
    public static DyMap? GetDyMapById(int id) => GetObjectInfoById<DyMap>(id);

    /// <summary>The furthest unlocked map.</summary>
    public static DyMap GetLastDyMap() => GetLastDyMap<DyMap>()!;

    public static void UpdateDyMap(DyMap dyMap) => UpdateObjectsById(dyMap);

    /// <summary>Unlocks the map after the last one, whatever id the record holds.</summary>
    public static void InsertDyMap(DyMap dyMap) => InsertObjects(dyMap);

    public static DyMaterial[] GetAllDyMaterials() => GetAllObjects<DyMaterial>();

    public static List<DyMaterial> GetWeaponDyMaterials() => [.. GetWeaponDyMaterials<DyMaterial>()!];

    public static DyMaterial? GetDyMaterialByStId(int id) => GetObjectInfoByFieldName<DyMaterial>("st_id", id);

    public static void UpdateDyMaterial(DyMaterial dyMaterial) => UpdateObjectsById(dyMaterial);

    public static void InsertDyMaterial(DyMaterial dyMaterial) => InsertObjects(dyMaterial);

    public static void DeleteDyMaterial(DyMaterial dyMaterial) => DeleteObjectsById(dyMaterial);

    public static DyPurchase[] GetAllDyPurchases() => GetAllObjects<DyPurchase>();

    public static void UpdateDyPurchase(DyPurchase dyPurchase) => UpdateObjectsById(dyPurchase);

    public static DyExpCard[] GetAllDyExpCards() => GetAllObjects<DyExpCard>();

    public static DyExpCard? GetDyExpCardByStId(int id) => GetObjectInfoByFieldName<DyExpCard>("st_id", id);

    public static void InsertDyExpCar(DyExpCard dyExpCard) => InsertObjects(dyExpCard);

    public static void UpdateDyExpCard(DyExpCard dyExpCard) => UpdateObjectsById(dyExpCard);

    public static void DeleteDyExpCard(DyExpCard dyExpCard) => DeleteObjectsById(dyExpCard);

    public static DyTalking? GetDyTalkingByStId(int st_id) => GetObjectInfoByFieldName<DyTalking>("st_id", st_id);

    public static void UpdateDyTalking(DyTalking dyTalking) => UpdateObjectsById(dyTalking);

    public static void InsertDyTalking(DyTalking dyTalking) => InsertObjects(dyTalking);

    public static List<DyBullet> GetAllDyBullets() => [.. GetAllObjects<DyBullet>()];

    public static DyBullet? GetDyBulletById(int id) => GetObjectInfoById<DyBullet>(id);

    public static void UpdateDyBullet(DyBullet dyBullet) => UpdateObjectsById(dyBullet);

    public static void InsertDyBullet(DyBullet dyBullet) => InsertObjects(dyBullet);

    public static DyChapterReward? GetDyChapterRewardById(int id) => GetObjectInfoById<DyChapterReward>(id);

    public static void UpdateDyChapterReward(DyChapterReward dyChapterReward) => UpdateObjectsById(dyChapterReward);
}

using System.Globalization;

namespace Tessik.Tools;

/// <summary>Opens a map on a fresh runtime without going through the menus.</summary>
public static class MapLaunch
{
    /// <summary>The map table's last map. The game must have been started.</summary>
    public static int LastMap => LocalDataService.MapCount;

    private const int RifleOfFirstQuality = 1, ShotgunOfFirstQuality = 5;
    private const int MapsPerQuality = 8;
    private const int TopEquipmentLevel = 15;

    public static string SceneOf(int map) => $"scene_map_{map:00}";

    public static int? MapOf(string scene) =>
        scene.StartsWith("scene_map_", StringComparison.Ordinal)
        && int.TryParse(scene["scene_map_".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var map)
        && SceneOf(map) == scene ? map : null;

    public static void Open(int map, int? hero = null)
    {
        Runtime.RunStartUpHooks();
        new SceneObject(nameof(GameAudioManager)).Add<GameAudioManager>();
        UIManager.playerInfo = LocalDataService.GetPlayerInfo();
        UIManager.playerInfo.character = hero ?? UIManager.playerInfo.character;
        Scenes.LoadNow(SceneOf(map));
    }

    public static void GiveHero(int hero)
    {
        var (role, player) = (LocalDataService.GetDyRoleByStId(hero), LocalDataService.GetPlayerInfo());
        (role.unlock, player.character) = (true, hero);
        LocalDataService.UpdateDyRole(role);
        LocalDataService.UpdatePlayerInfo(player);
    }

    /// <summary>Opens every map of the save.</summary>
    public static void UnlockAll()
    {
        for (var map = LocalDataService.GetLastDyMap().id + 1; map <= LastMap; map++)
            LocalDataService.InsertDyMap(new DyMap { id = map });
    }

    /// <summary>
    /// Turns a first save into that of a player who has reached <paramref name="map"/> and spent what the maps gave.
    /// </summary>
    public static void GiveGearFor(int map)
    {
        var loadout = LocalDataService.GetDyRoleByStId(MyTools.LoadoutRole);
        var quality = (map - 1) / MapsPerQuality;
        var guns = new[] { (loadout.primarygun_id, RifleOfFirstQuality), (loadout.assistantgun_id, ShotgunOfFirstQuality) };
        foreach (var (slot, design) in guns)
        {
            if (LocalDataService.GetDyGunById(slot) is not { } gun)
                continue;
            (gun.stgun_id, gun.level) = (design + quality, 1 + (map - 1) % MapsPerQuality * (quality + 2) / 2);
            LocalDataService.UpdateDyGun(gun);
        }
        loadout.equipment1 = loadout.equipment2 = loadout.equipment3 = loadout.equipment4 = Math.Min(map / 2, TopEquipmentLevel);
        LocalDataService.UpdateDyRole(loadout);
    }
}

namespace Tessik.Tools;

/// <summary>Opens a map on a fresh runtime without going through the menus.</summary>
public static class MapLaunch
{
    public static void Open(int map, int? hero = null)
    {
        Runtime.RunStartUpHooks();
        new SceneObject(nameof(GameAudioManager)).Add<GameAudioManager>();
        UIManager.playerInfo = LocalDataService.GetPlayerInfo();
        UIManager.playerInfo.character = hero ?? UIManager.playerInfo.character;
        Scenes.LoadNow($"scene_map_{map:00}");
    }
}

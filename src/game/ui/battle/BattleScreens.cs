namespace Tessik.Game.UI;

/// <summary>What the screens of a level share: where their templates are, and how they leave the level.</summary>
public static class BattleScreens
{
    public const string Folder = "UIPrefabs/MainGame/";

    public static void LeaveToMap()
    {
        UIManager.isMap = true;
        LeaveTo("scene_ui");
    }

    public static void RestartLevel() => LeaveTo(Scenes.ActiveName);

    private static void LeaveTo(string scene)
    {
        GameAudioManager.PlayBGM("ui_click");
        ResourceLoadManager.Get().Clear();
        Clock.Scale = 1;
        Loading.NextScene = scene;
        Loading.EnterLoadingScene();
    }
}

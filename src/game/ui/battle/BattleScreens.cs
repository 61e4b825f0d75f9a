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

    /// <summary>Leaves a map whose course cannot be played for the map screen, before its first picture.</summary>
    public static void Refuse(IReadOnlyList<string> faults)
    {
        Loading.TellDamaged(Scenes.ActiveName, faults);
        UIManager.IsGame = false;
        ResourceLoadManager.Get().Clear();
        Clock.Scale = 1;
        Loading.NextScene = "scene_ui";
        Loading.EnterLoadingScene();
    }

    private static void LeaveTo(string scene)
    {
        GameAudioManager.PlayBGM("ui_click");
        ResourceLoadManager.Get().Clear();
        Clock.Scale = 1;
        Loading.NextScene = scene;
        Loading.EnterLoadingScene();
    }
}

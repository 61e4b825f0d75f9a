namespace Tessik.Game.UI;

/// <summary>What the screens of a level share: how they are put on screen, and how they leave the level.</summary>
public static class BattleScreens
{
    /// <summary>Adds a screen under <paramref name="parent"/>, or else under "UI Root". The caller runs its Init.</summary>
    public static T Add<T>(string name, SceneObject? parent = null) where T : GameCtrlBase
    {
        var screen = Widgets.AddChild(parent ?? Scenes.Find("UI Root")!, Assets.Require<Template>("UIPrefabs/MainGame/" + name));
        screen.Name = name;
        return screen.Require<T>();
    }

    public static void LeaveToMap()
    {
        UIManager.isMap = true;
        LeaveTo("scene_ui");
    }

    public static void RestartLevel() => LeaveTo(Scenes.ActiveName);

    private static void LeaveTo(string scene)
    {
        GameAudioManager.PlayBGM("ui_click");
        ResourceLoadManager.Clear();
        Clock.Scale = 1;
        Loading.NextScene = scene;
        Loading.EnterLoadingScene();
    }
}

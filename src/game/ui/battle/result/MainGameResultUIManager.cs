using Vexa;

namespace Tessik.Game.UI;

/// <summary>
/// The screen that ends a level. Opening it settles the level, a tick later: it shows and saves what was won. A button
/// that leaves the screen settles it first, if that has not happened yet.
/// </summary>
public sealed partial class MainGameResultUIManager : GameCtrlBase
{
    public const string Panel = BattleScreens.Folder + "MainGameResultPanel";

    private static MainGameResultUIManager? _instance;

    /// <summary>Renders the hero's model into the screen.</summary>
    public Camera camera3d = null!;

    public static MainGameResultUIManager? Instance => _instance;

    public static SceneObject OpenMainGameResultPanel(SceneObject parent)
    {
        var screen = Open<MainGameResultUIManager>(Panel, parent);
        VexaGlobal.StartAds().CallAds(AdKeys.Confirm);
        VexaGlobal.CancelSchedule(AdKeys.BattleTimer);
        VexaGlobal.StartAds().CallAds(AdKeys.LeaveLevel);
        return screen.Owner;
    }

    public override void Init()
    {
        _instance = this;
        camera3d = ComponentOf<Camera>("camera");
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        UIManager.IsGame = false;
        Show(LevelManager.IsWin ? "victory" : "defeat");
        if (LevelManager.IsWin)
            UIPlayerCtrl.ShowUIPlayer(ObjectOf("character"), UIManager.playerInfo.character, UIPlayerCtrl.MenuLayer);
        StartRoutine(SettleAfterFirstPicture());
        AndroidInterface.GameFinish();
    }

    /// <summary>
    /// The screen fades in from nothing, so its first picture shows none of what the settlement fills in. Building the
    /// screen, drawing the hero for the first time and writing the save in one tick would make it the longest of the level:
    /// the verdict and the hero come with the screen, and the settlement a tick later.
    /// </summary>
    private IEnumerator<Wait> SettleAfterFirstPicture()
    {
        yield return Wait.Frame;
        LevelSettelment();
    }

    /// <summary>Shows the details of the reward in slot "1" to "10".</summary>
    public void ShowRewardTip(string index) =>
        MapDrop.Parse(mapReward.ElementAtOrDefault(ParseNumber(index) - 1))?.ShowTip(this, ObjectOf("reward" + index));

    public void CloseRewardTip() => Hide("tip");

    public void OpenGift1() => Gift1Popup.OpenGift1Popup();

    public void OpenGift2() => Gift2Popup.OpenGift2Popup(false);

    public void OpenGift3() => Gift3Popup.OpenGift3Popup(null);

    public void BackToMenu()
    {
        LevelSettelment();
        VexaGlobal.StartAds().CallRefreshBanner(AdKeys.Banner, false).CallAds(AdKeys.Confirm);
        Release(camera3d);
        BattleScreens.LeaveToMap();
    }

    /// <summary>The banner stays on.</summary>
    public void Restart()
    {
        LevelSettelment();
        VexaGlobal.StartAds().CallAds(AdKeys.Confirm);
        Release(camera3d);
        BattleScreens.RestartLevel();
    }

    protected override void OnDestroy() => Release(camera3d);

    [OnRuntimeReset]
    private static void Forget() => _instance = null;
}

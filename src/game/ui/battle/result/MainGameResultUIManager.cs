using System.Globalization;
using Vexa;

namespace Tessik.Game.UI;

/// <summary>The screen that ends a level. Opening it settles the level: it shows and saves what was won.</summary>
public sealed partial class MainGameResultUIManager : GameCtrlBase
{
    private static MainGameResultUIManager? _instance;

    /// <summary>Renders the hero's model into the screen.</summary>
    public Camera camera3d = null!;

    public static MainGameResultUIManager? Instance => _instance;

    public static SceneObject OpenMainGameResultPanel(SceneObject parent)
    {
        var screen = BattleScreens.Add<MainGameResultUIManager>("MainGameResultPanel", parent);
        screen.Init();
        VexaGlobal.StartAds().CallAds(AdKeys.Confirm);
        VexaGlobal.CancelSchedule(AdKeys.BattleTimer);
        VexaGlobal.StartAds().CallAds(AdKeys.LeaveLevel);
        return screen.Owner;
    }

    public override void Init()
    {
        _instance = this;
        camera3d = this["camera"].Target.Require<Camera>();
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        UIManager.IsGame = false;
        LevelSettelment();
        AndroidInterface.GameFinish();
    }

    /// <summary>Shows the details of the reward in slot "1" to "10".</summary>
    public void ShowRewardTip(string index)
    {
        if (Loot.Parse(mapReward.ElementAtOrDefault(int.Parse(index, CultureInfo.InvariantCulture) - 1)) is not { } loot)
            return;
        Show("tip");
        ObjectOf("tip").Position = ObjectOf("reward" + index).Position;
        this["tipicon"].Set(loot.Icon);
        this["tipname"].Set(loot.Name);
        this["tipqualitybgcolor"].Set(loot.Color);
        this["tipqualitycolor"].Set(loot.Color);
        this["tipquality"].Set(loot.QualityLabel);
        this["tiptype"].Set(loot.Kind);
    }

    public void CloseRewardTip() => Show("tip", false);

    public void OpenGift1() => Gift1Popup.OpenGift1Popup();

    public void OpenGift2() => Gift2Popup.OpenGift2Popup(0);

    public void OpenGift3() => Gift3Popup.OpenGift3Popup(null);

    public void BackToMenu()
    {
        VexaGlobal.StartAds().CallRefreshBanner(AdKeys.Banner, false).CallAds(AdKeys.Confirm);
        ReleaseCamera();
        BattleScreens.LeaveToMap();
    }

    /// <summary>The banner stays on.</summary>
    public void Restart()
    {
        VexaGlobal.StartAds().CallAds(AdKeys.Confirm);
        ReleaseCamera();
        BattleScreens.RestartLevel();
    }

    protected override void OnDestroy() => ReleaseCamera();

    private void ReleaseCamera()
    {
        if (camera3d is null)
            return;
        camera3d.Target = null;
        camera3d.Enabled = false;
    }

    [OnRuntimeReset]
    private static void Forget() => _instance = null;
}

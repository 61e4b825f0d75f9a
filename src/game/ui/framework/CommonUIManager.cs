/*
 * Switches the menu between its tabs and keeps the title, marker and currencies in step. OpenPanel
 * closes the screen listed in UIManager.uiPanelDic for the old tab, opens the new one and lists it
 * under its number. The title changes in two steps: one tween slides it out, then ChangeTitle
 * swaps the text and starts the other. Init opens the first tab without these animations.
 */
using Vexa;

namespace Tessik.Game.UI;

/// <summary>The menu's top bar: eight tabs, the title and the three currencies.</summary>
public sealed class CommonUIManager : GameCtrlBase
{
    public const string MapTab = "2";
    private const string HomeTab = "1";
    private const int ComposeTab = 4, ShopTab = 8;
    private const float TabPitch = 200;

    /// <summary>The open tab; 0 before the first.</summary>
    public int curPanelIndex;

    /// <summary>Fades the selection marker in.</summary>
    public AlphaTween ta = null!;

    /// <summary>The title's slide out, which ends in <see cref="ChangeTitle"/>, and its slide in.</summary>
    public PositionTween[] titleTp = [];
    /// <summary>
    /// Keeps the first OpenPanel from starting the title's slide: Init fills titleTp only after
    /// that call, so titleTp[0] would throw.
    /// </summary>
    public bool firstOpen = true;
    /// <summary>
    /// Tab n has its title at n - 1, so tab 6 reads entry 5.
    /// </summary>
    public string[] titleList = ["首页", "地图", "武器", "合成", "人物", "装备", "背包", "商店"];

    public static CommonUIManager OpenCommonPanel() =>
        Open<CommonUIManager>(UIManager.MenuFolder + "CommonPanel", UIManager.uiRoot);

    public override void Init()
    {
        UpdateMoney();
        var tab = UIManager.isMap ? MapTab : HomeTab;
        // The request for the map holds for one opening; the next starts at home unless it is set
        // again.
        UIManager.isMap = false;
        // Sets curPanelIndex, without which the title lookup below would use index -1.
        OpenPanel(tab);
        Set("title", titleList[curPanelIndex - 1]);
        titleTp = [.. ObjectOf("titletp").GetAll<PositionTween>()];
        base.Init();
    }

    public void UpdateMoney()
    {
        Set("weaponpiece", UIManager.playerInfo.weaponpiece);
        Set("coin", UIManager.playerInfo.coin);
        Set("diamond", UIManager.playerInfo.diamond);
    }

    public void OpenPanel(string index)
    {
        var tab = ParseNumber(index);
        // Besides the tab already open, this refuses to leave the compose tab while its animation
        // plays.
        if (tab == curPanelIndex || (curPanelIndex == ComposeTab && ComposeUIManager.isComposeAnimationPlaying))
            return;
        // Taking the entry out before closing leaves no destroyed screen in the dictionary.
        if (UIManager.uiPanelDic.Remove(curPanelIndex, out var open))
            open.Close();
        curPanelIndex = tab;

        // The shop's tab stands apart from the row, so the marker stays where it was.
        if (tab != ShopTab)
        {
            // Tab 1 puts the marker at 0, tab 4 at 600.
            Set("select", new Vector3(TabPitch * (tab - 1), 0, 0));
            if (!firstOpen)
                ta.Restart();
        }
        if (OpenScreen(tab) is { } screen)
            UIManager.uiPanelDic[tab] = screen;
        if (!firstOpen)
            titleTp[0].Restart();
        firstOpen = false;
    }

    public void ChangeTitle()
    {
        // Reads the tab when the slide out ends, so a tab changed in the meantime gets its own
        // title.
        Set("title", titleList[curPanelIndex - 1]);
        titleTp[1].Restart();
    }

    public void Ad() => VexaGlobal.StartAds().CallAds(AdKeys.TopBar);

    public void OpenSettingsPanel() => SettingsUIManager.OpenSettingsPanel();

    private static GameCtrlBase? OpenScreen(int tab) => tab switch
    {
        1 => MainMenuUIManager.OpenMainMenuPanel(),
        2 => MapUIManager.OpenMapPanel(),
        3 => WeaponUIManager.OpenWeaponPanel(),
        ComposeTab => ComposeUIManager.OpenComposePanel(),
        5 => CharacterUIManager.OpenCharacterPanel(),
        6 => EquipmentUIManager.OpenEquipmentPanel(),
        7 => StoreUIManager.OpenStorePanel(),
        ShopTab => ShopUIManager.OpenShopPanel(),
        _ => null,
    };
}

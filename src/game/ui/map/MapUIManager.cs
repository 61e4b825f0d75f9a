namespace Tessik.Game.UI;

/// <summary>The map tab: the row of maps, the selected map's goals and drops, and the way into it.</summary>
public sealed partial class MapUIManager : GameCtrlBase
{
    private const float CellPitch = 580, RowHeight = 73;

    /// <summary>How far the panel sees past the left edge of the cell that it rests on: the row stops with the last cell in view.</summary>
    private const float ViewPastCell = 1351;

    public List<MapItem> mapList = [];

    /// <summary>The selected map's six drop texts.</summary>
    public List<string> mapReward = [];

    /// <summary>The last unlocked map.</summary>
    public DyMap lastDyMap = null!;
    public StMap stMap = null!;
    public DyMap? dyMap;
    public MapItem? selectMap;
    public ScaleTween clearTs = null!;

    public static MapUIManager OpenMapPanel() => Open<MapUIManager>(UIManager.MenuFolder + "MapPanel", UIManager.uiRoot);

    public override void Init()
    {
        ShowMapList();
        base.Init();
        TellRefusal();
    }

    /// <summary>The map that was started last could not be built, and the player is back here.</summary>
    private static void TellRefusal()
    {
        if (Loading.Refusal is not { } line)
            return;
        Loading.Refusal = null;
        MessageBoxCtrl.ShowUp(line, "确定", null);
    }

    public void ShowMapList()
    {
        lastDyMap = LocalDataService.GetLastDyMap();
        foreach (var map in LocalDataService.GetAllStMaps())
            mapList.Add(MapItem.ShowMapItem(ObjectOf("mapGrid"), map, LocalDataService.GetDyMapById(map.id), lastDyMap, Select));

        var scroll = Math.Min((lastDyMap.id - 1) * CellPitch, (mapList.Count - 1) * CellPitch - ViewPastCell);
        Set("mapPanelOffset", new Vector2(scroll, RowHeight));
        Set("mapPanelPos", new Vector3(-scroll, RowHeight, 0));
        mapList[lastDyMap.id - 1].Select();
    }

    public void Select(MapItem cell)
    {
        if (cell == selectMap)
            return;
        selectMap?.UnSelect();
        (selectMap, stMap, dyMap) = (cell, cell.stMap, cell.dyMap);
        UpdateUI();
    }

    public void UpdateUI()
    {
        Set("star1", stMap.star1);
        Set("star2", MyTools.FormatSecondsToMMSS(stMap.star2) + "完成");
        Set("star3", $"血量≥{stMap.star3}%+");
        Set("missioninfo", "\u3000\u3000" + stMap.target_cn);
        ShowDrops();

        var unlocked = stMap.id <= lastDyMap.id;
        Set("btn_enter", unlocked);
        Set("btn_enter_bg1", UIManager.ButtonTint(unlocked));
        Set("btn_enter_bg2", UIManager.ButtonTint(unlocked));
        Show("btn_clear", stMap.id < lastDyMap.id || (stMap.id == mapList.Count && dyMap is { star: > 0 }));
    }

    public void ShowRewardTip(string index) =>
        MapDrop.Parse(mapReward[ParseNumber(index) - 1])?.ShowTip(this, ObjectOf($"reward{index}"));

    public void CloseRewardTip() => Hide("tip");

    /// <summary>Does not test the lock: a locked map's button is disabled.</summary>
    public void StartGame()
    {
        GameAudioManager.PlayBGM("ui_start");
        UIManager.gameData.GameMode = PLAY_MODE_ENUM.play_mode_customs;
        UIManager.gameData.Difficulty = Difficulty_Type_Enum.E_Normal;
        UIManager.gameData.CurrentLevel = stMap.id;
        Loading.NextScene = $"scene_map_{stMap.id:00}";
        Loading.EnterLoadingScene();
    }

    private void ShowDrops()
    {
        mapReward = MapDrop.TextsOf(stMap);
        for (var slot = 1; slot <= mapReward.Count; slot++)
        {
            var goods = MapDrop.Parse(mapReward[slot - 1])?.Goods;
            Show($"reward{slot}", goods != null);
            if (goods == null)
                continue;
            Set($"rewardicon{slot}", goods.Icon);
            Set($"rewardquality{slot}", goods.Color);
        }
    }
}

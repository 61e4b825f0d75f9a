namespace Tessik.Game.UI;

/// <summary>Starts the menu scene, and holds the screens' shared state for the life of the process.</summary>
public sealed partial class UIManager : Component
{
    public const string MenuFolder = "UIPrefabs/MainMenu/";
    public const string UIRootName = "UI Root", PopupRootName = "Popup Root";
    private const int DaysInWeek = 7;

    /// <summary>The open tab's screen under its tab number.</summary>
    public static Map<int, GameCtrlBase> uiPanelDic = new();
    public static CommonUIManager currentCommonPanel = null!;
    public static SceneObject uiRoot = null!;
    public static SceneObject popupRoot = null!;

    /// <summary>The player's record: everyone changes it in place and then writes it back.</summary>
    public static PlayerInfo playerInfo = null!;
    public static bool IsGame;
    public static List<UIPlayerCtrl> uIPlayerCtrls = [];

    /// <summary>The menu opens on the map tab next time.</summary>
    public static bool isMap;
    public static GameData gameData = new();

    /// <summary>What the map screen tells the level that it starts.</summary>
    public sealed class GameData
    {
        public PLAY_MODE_ENUM GameMode;
        public Difficulty_Type_Enum Difficulty;
        public int CurrentLevel;
    }

    public void InitUI()
    {
        uIPlayerCtrls = [];
        playerInfo = LocalDataService.GetPlayerInfo();
        uiRoot = Scenes.Find(UIRootName)!;
        popupRoot = Scenes.Find(PopupRootName)!;
        uiPanelDic = new();
        currentCommonPanel = CommonUIManager.OpenCommonPanel();
        GameAudioManager.bgm = GameAudioManager.PlayLoopBGM("bgm_ui");
        InitEveryDayData();
    }

    /// <summary>Opens the daily offers again on a new day of the year; the year itself is not compared.</summary>
    public static void InitEveryDayData()
    {
        var today = Clock.Now.DayOfYear;
        if (playerInfo.lastLoginDay == today)
            return;
        playerInfo.lastLoginDay = today;
        if (playerInfo.isSignUped && playerInfo.signDay >= DaysInWeek)
            playerInfo.signDay = 0;
        playerInfo.isSignUped = false;
        playerInfo.dailypurchase = playerInfo.firstdoublepurchase = true;
        LocalDataService.UpdatePlayerInfo(playerInfo);
    }

    /// <summary>Writes the player's record and shows the new amounts on the top bar, if this scene has one.</summary>
    public static void SaveMoney()
    {
        LocalDataService.UpdatePlayerInfo(playerInfo);
        if (currentCommonPanel.Exists())
            currentCommonPanel.UpdateMoney();
    }

    protected override void OnStart() => InitUI();

    [OnRuntimeReset]
    private static void Forget()
    {
        (uiPanelDic, uIPlayerCtrls, gameData) = (new(), [], new());
        (currentCommonPanel, uiRoot, popupRoot, playerInfo) = (null!, null!, null!, null!);
        IsGame = isMap = false;
    }
}

/*
 * Opens a dialogue panel, picks its layout and puts the level back in order at the end. Init
 * decides by the first line's position, and only the full layout pauses the level. The typing, or
 * a call to Skip, leads to Close, which undoes that pause, frees the player and reports through
 * onFinished. The conversation needs at least one line, since Init reads the first unchecked.
 */
namespace Tessik.Game.UI;

/// <summary>A scripted conversation, in a small layout that lets play go on or a full one that holds the level.</summary>
public sealed partial class TalkingUIManager : GameCtrlBase
{
    /// <summary>
    /// The numbers are also the endings of the widget names, as in "subpanel1" or "icon2".
    /// </summary>
    private const int SmallLayout = 1, FullLayout = 2;
    private const int InLevelPosition = 2, RescuePosition = 5;

    public List<StTalking> stTalkings = [];
    public Action? onFinished;
    public int subPanelIndex = SmallLayout;
    public bool isFinished;
    public PositionTween roleinfoTP = null!;
    public Sprite headicon = null!;
    public DrMarvoth? DrMarvoth;
    public Hostage? hostage;

    /// <summary>
    /// The lines are copied into a list of the panel's own, and are handed over in the callback
    /// because Init already reads them.
    /// </summary>
    public static SceneObject OpenTalkingPanel(IEnumerable<StTalking> stTalkings, Action? onFinished) =>
        Open<TalkingUIManager>(BattleScreens.Folder + "TalkingPanel", FindRoot(UIManager.UIRootName),
            panel => (panel.stTalkings, panel.onFinished) = ([.. stTalkings], onFinished)).Owner;

    public override void Init()
    {
        int position = stTalkings[0].position;
        // Position 2 gives the small layout and any other the full one, the rescue's 5 included.
        // Later lines have no say in it.
        subPanelIndex = position == InLevelPosition ? SmallLayout : FullLayout;
        if (subPanelIndex == FullLayout)
            LevelManager.Instance.PauseGameByTalking();
        else if (MainGameUIManager.Instance.Exists())
            MainGameUIManager.Instance.HideTargetUI(false);

        if (position == RescuePosition)
            FindRescued();
        Show("subpanel" + subPanelIndex);
        roleinfoTP = ComponentOf<PositionTween>("roleinfo" + subPanelIndex);
        headicon = ComponentOf<Sprite>("icon" + subPanelIndex);
        base.Init();
    }

    public void Skip()
    {
        if (isFinished)
            return;
        // Set before Close, so that a second call or a later frame cannot run onFinished again.
        isFinished = true;
        Close();
    }

    /// <summary>The mission panel stays hidden after a small dialogue.</summary>
    public override void Close()
    {
        var (level, player) = (LevelManager.Instance, PlayerController.curPlayer);
        player.roleState = RoleState.idle;
        if (!LevelManager.gameIsOver)
        {
            // A full dialogue lifts the block, while a small one keeps it as it was. Once the game
            // is over neither flag is touched.
            player.inputBlock &= subPanelIndex != FullLayout;
            player.isTalking = false;
        }
        if (level.maingameUI.Exists())
            level.maingameUI.SetActive(true);

        // A small dialogue runs out on real time, and may do so under the pause panel.
        if (subPanelIndex == FullLayout)
            level.ResumeGame();
        // Called after the level has resumed but before the panel closes, so the callback finds
        // the HUD active again.
        onFinished?.Invoke();
        base.Close();
    }

    private void FindRescued()
    {
        DrMarvoth = Scenes.Find("Dr.Marvoth(Clone)")?.Get<DrMarvoth>();
        // The hostage is looked for only when there is no doctor. If neither is found both stay
        // null, which DirectRescued allows for.
        if (DrMarvoth is null)
            hostage = Scenes.Find("Hostage(Clone)")?.Get<Hostage>();
    }
}

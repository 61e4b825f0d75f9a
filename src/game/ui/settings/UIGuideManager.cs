/*
 * Shows one numbered guide step and stores the progress as soon as the step opens, not when it is
 * dismissed. The number and callbacks must be set before Init, which uses the number to pick the
 * object, start a timer and save.
 */
namespace Tessik.Game.UI;

/// <summary>An overlay that shows one step of the guide to the menus.</summary>
public sealed class UIGuideManager : GameCtrlBase
{
    private const float TimedStepSeconds = 3;

    public List<SceneObject> guides = [];

    /// <summary>The step shown, from 1.</summary>
    public int index;
    public Action? onClick;

    public static SceneObject OpenGuidePanel(SceneObject parent, int index, Action? onClick, Action? onClose) =>
        Open<UIGuideManager>("UIPrefabs/Guide/UIGuideManager", parent, guide =>
            (guide.Owner.Name, guide.index, guide.onClick, guide.onClose) = ("GuidePanel", index, onClick, onClose)).Owner;

    public override void Init()
    {
        // Steps count from 1 and the list from 0: step 1 shows guides[0], and step 0 would throw.
        guides[index - 1].SetActive(true);
        // These steps also close by timer, a path that does not invoke onClick.
        if (index is 2 or 8 or 15 or 29)
            CallAfter(TimedStepSeconds, Close);
        // The logo scene stores step 1 whatever the index; scenes not named here store nothing.
        if (Scenes.ActiveName == "Logo")
            SaveStep(LocalDataService.GetPlayerInfo(), 1);
        else if (Scenes.ActiveName is "UI" or "Shooting2D")
            SaveStep(UIManager.playerInfo, index);
        base.Init();
    }

    public void GuideClickEvent()
    {
        onClick?.Invoke();
        Close();
    }

    private static void SaveStep(PlayerInfo player, int step)
    {
        player.uiguidestep = step;
        LocalDataService.UpdatePlayerInfo(player);
    }
}

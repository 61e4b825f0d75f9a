namespace Tessik.Game.UI;

/// <summary>Shows one tutorial page over the level.</summary>
public sealed class GameGuideManager : GameCtrlBase
{
    private const int HoldingPage = 3;

    public static GameGuideManager? instance;

    /// <summary>A guide step is running: the hero's weapons and the enemies' special actions are held back.</summary>
    public static bool isGuiding;

    public List<SceneObject> guides = [];

    /// <summary>The page, counted from 1.</summary>
    public int index;

    public static GameGuideManager OpenGuidePanel(int index) =>
        Open<GameGuideManager>("UIPrefabs/Guide/GameGuideManager", LevelManager.uiroot,
            guide => (guide.Name, guide.index) = ("GuidePanel", index));

    public override void Init()
    {
        instance = this;
        guides[index - 1].SetActive(true);
        isGuiding |= index == HoldingPage;
        PlayerController.curPlayer.Idle();
        base.Init();
    }

    public void GuideEvent2()
    {
        PlayerController.curPlayer.InputAttack();
        Close();
    }

    public void GuideEvent3() => isGuiding = false;

    public override void Close()
    {
        Forget();
        base.Close();
    }

    public IEnumerator<Wait> CloseDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }

    [OnRuntimeReset]
    public static void Forget() => (instance, isGuiding) = (null, false);
}

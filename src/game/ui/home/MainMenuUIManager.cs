/*
 * Shows one hero at a time, to be stepped through, spun or bought. Present sets the index, the
 * model and both role records together, and UpdateUI then draws the labels and the lock from those
 * records, so a change of hero goes through the two in that order. While a locked hero is on view,
 * curCharacterIndex differs from the played hero in playerInfo.character. OnFrame turns whichever
 * model is current.
 */
using Vexa;

namespace Tessik.Game.UI;

/// <summary>The home tab: the heroes' carousel, the gifts and the way to the map.</summary>
public sealed class MainMenuUIManager : GameCtrlBase
{
    private const float SpinUpRate = 5, SpinDownRate = 10;

    public StMap lastStMap = null!;
    public StRole curStRole = null!;
    public DyRole curDyRole = null!;
    public int curCharacterIndex = 1;
    public List<UIPlayerCtrl> players = [];
    public Camera? camera3d;
    public float rotSpeed = 2.5f;

    /// <summary>Degrees a second.</summary>
    public float currentXSpeed;

    /// <summary>
    /// Follows curCharacterIndex at once, so the old model must be parked before the index changes.
    /// </summary>
    private SceneObject Model => players[curCharacterIndex - 1].Owner;

    public static MainMenuUIManager OpenMainMenuPanel() =>
        Open<MainMenuUIManager>(UIManager.MenuFolder + "MainMenuPanel", UIManager.uiRoot);

    public override void Init()
    {
        camera3d = ComponentOf<Camera>("camera");
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        lastStMap = LocalDataService.GetStMapById(LocalDataService.GetLastDyMap().id);
        Set("level", MapItem.Title(lastStMap));
        Set("levelicon", MapItem.Picture(lastStMap));
        // Present needs these models, and UpdateUI needs the records that Present loads.
        players = UIPlayerCtrl.ShowAll(ObjectOf("character"), UIPlayerCtrl.ParkedAside);
        Present(UIManager.playerInfo.character);
        UpdateUI();
        AndroidInterface.GameStart();
    }

    public void UpdateUI()
    {
        Show("btn_buy", !curDyRole.unlock);
        Show("lock", !curDyRole.unlock);
        Set("price", curStRole.price);
        Set("name2", curStRole.name);
        Set("talent", curStRole.talent);
        Set("rank", $"weaponrank_{curStRole.quality}");
    }

    /// <summary>Steps the carousel. A locked hero can be looked at, but only an unlocked one becomes the played hero.</summary>
    public void SelectCharacter(string step)
    {
        PlayClick();
        Model.LocalPosition = UIPlayerCtrl.ParkedBelow;
        // Past either end the row wraps: 6 + 1 gives 7 and shows hero 1, 1 − 1 gives 0 and shows
        // hero 6.
        var next = curCharacterIndex + ParseNumber(step);
        Present(next > UIPlayerCtrl.HeroCount ? 1 : next < 1 ? UIPlayerCtrl.HeroCount : next);
        if (curDyRole.unlock && UIManager.playerInfo.character != curCharacterIndex)
        {
            UIManager.playerInfo.character = curCharacterIndex;
            LocalDataService.UpdatePlayerInfo(UIManager.playerInfo);
        }
        UpdateUI();
    }

    public void BuyCharacter()
    {
        if (UIManager.playerInfo.diamond < curStRole.price)
        {
            MessageBoxCtrl.ShowUp("钻石不足!", null);
            return;
        }
        // Unlock, price and choice are saved in one write, so that the diamonds cannot go without
        // the hero. The hero is on view already and curDyRole is changed in place, so UpdateUI
        // alone clears the lock.
        LocalDataService.InOneWrite(() =>
        {
            curDyRole.unlock = true;
            LocalDataService.UpdateDyRole(curDyRole);
            UIManager.playerInfo.diamond -= curStRole.price;
            UIManager.playerInfo.character = curCharacterIndex;
            UIManager.SaveMoney();
        });
        UpdateUI();
    }

    public void StartGame()
    {
        PlayClick();
        UIManager.currentCommonPanel.OpenPanel(CommonUIManager.MapTab);
    }

    public void OpenGift1() => Gift1Popup.OpenGift1Popup();

    /// <summary>The diamond gift is offered only after a battle.</summary>
    public void OpenGift2() { }

    public void OpenGift3() => Gift3Popup.OpenGift3Popup(null);

    public void Age() => ShowNotice(tools => tools.ShowAgeAppropriateTips());

    public void Policy() => ShowNotice(tools => tools.ShowPrivacyPolicy());

    protected override void OnFrame()
    {
        var seconds = Clock.DeltaTime;
        // A frame time of zero would make the target below infinite or NaN. Over a widget the
        // model stands still but keeps its speed.
        if (Widgets.IsPointerOverWidget || seconds == 0)
            return;
        var touched = Input.Touches.Count > 0;
        // A drag of 10 in a frame of 0.02 s aims at 2.5 × 10 / 0.02 = 1250 degrees a second; the
        // blend of 5 × 0.02 = 0.1 lifts the speed from 0 to 125, which turns the model by 2.5
        // degrees. Without a touch the target is 0 and the spin dies away.
        var target = touched ? rotSpeed * Input.Touches[0].Delta.X / seconds : 0;
        currentXSpeed = Maths.Lerp(currentXSpeed, target, (touched ? SpinUpRate : SpinDownRate) * seconds);
        Model.Rotation = Quaternion.AngleAxis(-currentXSpeed * seconds, Vector3.Up) * Model.Rotation;
    }

    protected override void OnDestroy() => Release(camera3d);

    private void Present(int character)
    {
        curCharacterIndex = character;
        Model.LocalPosition = Vector3.Zero;
        Model.LocalRotation = Quaternion.Identity;
        currentXSpeed = 0;
        curStRole = LocalDataService.GetStRoleByStId(character);
        curDyRole = LocalDataService.GetDyRoleByStId(character);
    }

    private static void ShowNotice(Action<VexaTools> show)
    {
        show(FindRoot("VexaTools").Require<VexaTools>());
        FindRoot("CommonPanel").Find("Mask")!.SetActive(true);
    }
}

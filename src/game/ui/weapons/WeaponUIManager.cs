/*
 * Builds the weapons screen and switches it between the gun list and the upgrade panel. Init finds
 * the cameras and calls InitUI, which sets up the scroll bars, makes a cell for each owned gun,
 * fills the two slots and opens type 1. The list and the upgrade panel take turns: whichever
 * slides in parks the other, and weaponListIsOpen tells which one is in use.
 */
namespace Tessik.Game.UI;

/// <summary>The weapons tab: the owned guns by type, the two slots, and the upgrade panel.</summary>
public sealed partial class WeaponUIManager : GameCtrlBase
{
    /// <summary>
    /// Types run from 1 to 6, but InitUI gives a scroll view and bar only to lists 1 to 4.
    /// </summary>
    private const int GunTypes = 6, ListsWithBars = 4;

    // A sub-panel that is not in use waits here, outside its clipping window.
    private static readonly Vector3 Parked = new(1000, 0, 0);

    public int curWeaponType;
    public List<WeaponItem>[] weaponItemList = [.. Enumerable.Range(0, GunTypes).Select(_ => new List<WeaponItem>())];
    public WeaponItem? selectedWeapon;
    public DyRole dyRole = null!;
    public List<ScrollView> uIScrollViews = [];
    public List<ScrollBar> uIScrollBars = [];
    public bool weaponListIsOpen;
    public PositionTween weaponListTP = null!, upgradeSubPanelTP = null!;
    public Camera? camera3d1, camera3d2;

    public static WeaponUIManager OpenWeaponPanel() =>
        Open<WeaponUIManager>(UIManager.MenuFolder + "WeaponPanel", UIManager.uiRoot);

    public override void Init()
    {
        camera3d1 = ComponentOf<Camera>("camera1");
        camera3d2 = ComponentOf<Camera>("camera2");
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        for (var list = 1; list <= ListsWithBars; list++)
        {
            uIScrollViews.Add(ComponentOf<ScrollView>($"weaponScrollView{list}"));
            uIScrollBars.Add(ComponentOf<ScrollBar>($"weaponScrollBar{list}"));
            uIScrollBars[^1].Value = 0;
            uIScrollViews[^1].Bar = uIScrollBars[^1];
        }
        ShowWeaponList();
        ShowEquipedWeaponDetail();
        SelectWeaponType("1");
    }

    /// <summary>
    /// Cells are added without clearing the lists, so a second run would list the guns twice. The
    /// loadout is read before the loop, which compares each gun's id with it.
    /// </summary>
    public void ShowWeaponList()
    {
        ShowWeaponUI();
        dyRole = Inventory.Loadout();
        foreach (var gun in LocalDataService.GetAllDyGuns())
        {
            var cell = AddCell(LocalDataService.GetStGunById(gun.stgun_id), gun);
            if (gun.id == dyRole.primarygun_id)
                FillSlot(1, cell);
            if (gun.id == dyRole.assistantgun_id)
                FillSlot(2, cell);
        }
    }

    /// <summary>Lists a gun that was gained while the screen is open.</summary>
    public void UpdateWeaponUI(StGun stGun, DyGun dyGun)
    {
        AddCell(stGun, dyGun);
        Set($"weaponGrid{stGun.gun}", true);
    }

    public void SelectWeaponType(string type) => TurnPage(ref curWeaponType, type, "select", "weaponPanel");

    /// <summary>Slides the gun list in, in place of the upgrade panel.</summary>
    public void ShowWeaponUI()
    {
        // While this is set, ShowUpgradeUI opens the panel even for the gun it showed last.
        weaponListIsOpen = true;
        weaponListTP.Restart();
        Park(upgradeSubPanelTP);
    }

    protected override void OnDestroy()
    {
        Release(camera3d1);
        Release(camera3d2);
    }

    private WeaponItem AddCell(StGun stGun, DyGun dyGun)
    {
        // A gun of type 3 goes under weaponGrid3 and into the list at index 2; a type outside 1 to
        // 6 has no list.
        var cell = WeaponItem.ShowWeapon(ObjectOf($"weaponGrid{stGun.gun}"), this, stGun, dyGun, SelectWeapon);
        weaponItemList[stGun.gun - 1].Add(cell);
        return cell;
    }

    private static void Park(PositionTween slide)
    {
        // The slide is stopped first, so that it does not move the panel away from its parking
        // place.
        slide.Enabled = false;
        slide.Owner.LocalPosition = Parked;
    }
}

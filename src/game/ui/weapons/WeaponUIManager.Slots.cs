/*
 * Keeps two equipped guns in step across the slot arrays, the widgets and the saved role.
 * EquipWeapon refuses a gun that the other slot holds, then FillSlot updates the arrays and the
 * model, ShowSlot writes the values, and SelectWeapon refreshes buttons and differences before the
 * ids are saved. Widget names carry the slot number, as in weapon1atk.
 */
namespace Tessik.Game.UI;

// Slot 1 holds the primary gun and slot 2 the assistant; the arrays count from 0.
public sealed partial class WeaponUIManager
{
    private const int Slots = 2;

    /// <summary>
    /// The three arrays share an index and must change together, as FillSlot does; null means an
    /// empty slot.
    /// </summary>
    public WeaponItem?[] equipedWeaponList = new WeaponItem?[Slots];
    public SceneObject?[] equipedWeaponModelList = new SceneObject?[Slots];
    public int[] equipedGunId = new int[Slots];

    public void ShowEquipedWeaponDetail()
    {
        for (var slot = 1; slot <= Slots; slot++)
        {
            var gun = equipedWeaponList[slot - 1];
            if (gun != null)
                ShowSlot(slot, gun);
            Set($"weapon{slot}btnlabel", gun != null ? "切换" : "装备");
        }
    }

    public void SelectWeapon()
    {
        // A slot's button is hidden when it already holds the selected gun, and also when both the
        // slot and the selection are empty.
        for (var slot = 1; slot <= Slots; slot++)
            Show($"weapon{slot}btn", equipedWeaponList[slot - 1] != selectedWeapon);
        ShowSelectedWeaponDeltaDetail();
    }

    public void ShowSelectedWeaponDeltaDetail()
    {
        for (var slot = 1; slot <= Slots; slot++)
        {
            var equipped = equipedWeaponList[slot - 1];
            // With either gun missing the text is emptied, which also clears a difference left
            // from an earlier selection.
            foreach (var stat in GunStat.All)
                Set($"weapon{slot}{stat.Key}delta",
                    selectedWeapon == null || equipped == null ? "" : stat.Difference(selectedWeapon, equipped));
        }
    }

    public void EquipWeapon(string index)
    {
        if (selectedWeapon == null)
            return;
        var slot = ParseNumber(index);
        // This indexes the other slot: slot 1 looks at index 1, slot 2 at index 0.
        if (equipedWeaponList[Slots - slot] == selectedWeapon)
        {
            MessageBoxCtrl.ShowUp("已装备!", null);
            return;
        }
        GameAudioManager.PlayBGM("ui_equip");
        FillSlot(slot, selectedWeapon);
        ShowSlot(slot, selectedWeapon);
        // Must follow FillSlot, since it compares the selection with the guns now equipped.
        SelectWeapon();
        (dyRole.primarygun_id, dyRole.assistantgun_id) = (equipedGunId[0], equipedGunId[1]);
        LocalDataService.UpdateDyRole(dyRole);
    }

    private void FillSlot(int slot, WeaponItem gun)
    {
        // Hidden before the new mark is shown, so equipping the same gun again in its slot leaves
        // its mark visible.
        equipedWeaponList[slot - 1]?.Hide($"bag{slot}");
        gun.Show($"bag{slot}");
        (equipedWeaponList[slot - 1], equipedGunId[slot - 1]) = (gun, gun.dyGun.id);
        Show($"weapon{slot}upgradebtn");

        // The old model goes first, or both would stand in the slot.
        equipedWeaponModelList[slot - 1]?.Destroy();
        // The model is chosen by the gun's stGun id, whereas equipedGunId and the role keep the
        // dyGun id.
        var model = AddChild(ObjectOf($"weapon{slot}"), $"UIPrefabs/Weapon/Weapon{gun.stGun.id}");
        UIPlayerCtrl.MoveToLayer(model, UIPlayerCtrl.MenuLayer);
        equipedWeaponModelList[slot - 1] = model;
    }

    private void ShowSlot(int slot, WeaponItem gun)
    {
        ShowHeading(slot, gun);
        Set($"weapon{slot}icon", Goods.Of(gun.stGun).Icon);
        foreach (var stat in GunStat.All)
            Set($"weapon{slot}{stat.Key}", stat.Of(gun));
    }

    // The upgrade panel's heading is that of a third slot.
    private void ShowHeading(int slot, WeaponItem gun)
    {
        // No slot array is read here, so a number above Slots works as long as widgets with that
        // number exist.
        var goods = Goods.Of(gun.stGun);
        Set($"weapon{slot}name", goods.Name);
        Set($"weapon{slot}type", goods.Kind);
        Set($"weapon{slot}level", gun.LevelText);
        Set($"weapon{slot}quality", goods.Quality);
        Set($"weapon{slot}qualitycolor", goods.Color);
        Set($"weapon{slot}qualityicon", $"weaponrank_{gun.stGun.quality}");
    }
}

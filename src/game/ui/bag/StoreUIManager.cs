/*
 * Fills two lists of cells from the local data and switches between them. InitUI adds the guns and
 * parts, then opens list 1. Each cell gets Select as its callback and records itself in
 * selectedStoreItemList, where UpdateSelectedDetail finds it again when its list is reopened.
 * UpdateMaterial adds, refreshes or removes a single part.
 */
namespace Tessik.Game.UI;

/// <summary>The bag tab: the owned guns and parts, only to look at. Each of its two lists keeps its own selection.</summary>
public sealed partial class StoreUIManager : GameCtrlBase
{
    private const int PartList = 2;

    public StoreItem?[] selectedStoreItemList = new StoreItem?[2];
    public List<StoreItem> weaponList = [], materialList = [];

    /// <summary>1 for guns, 2 for parts.</summary>
    public int curStoreListType;
    public PositionTween subPanelTP = null!;
    public AlphaTween subPanelTA = null!;

    public static StoreUIManager OpenStorePanel() => Open<StoreUIManager>(UIManager.MenuFolder + "StorePanel", UIManager.uiRoot);

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        foreach (var gun in LocalDataService.GetAllDyGuns())
            UpdateWeaponList(LocalDataService.GetStGunById(gun.stgun_id), gun);
        foreach (var stock in LocalDataService.GetAllDyMaterials())
            UpdateMaterial(LocalDataService.GetStMaterialById(stock.st_id), stock);
        SelectStoreListType("1");
    }

    public void SelectStoreListType(string list)
    {
        // When TurnPage returns false, the detail and the tweens stay as they are.
        if (!TurnPage(ref curStoreListType, list, "subPanel", "select"))
            return;
        if (curStoreListType == PartList)
            StartRoutine(RewindParts());
        UpdateSelectedDetail();
        subPanelTP.Restart();
        subPanelTA.Restart();
    }

    public void UpdateWeaponList(StGun stGun, DyGun dyGun)
    {
        weaponList.Add(
            StoreItem.ShowStoreItem(ObjectOf("grid1"), Store_Item_Type.Weapon, this, stGun, dyGun, null, null, Select));
        Set("grid1", true);
    }

    public void UpdateMaterial(StMaterial part, DyMaterial stock, bool remove = false)
    {
        // Cells are matched by the part's id, so a known part has its count refreshed and only a
        // new one adds a cell.
        var cell = materialList.Find(listed => listed.stMaterial!.id == part.id);
        if (remove)
            Remove(cell);
        else if (cell != null)
            cell.UpdateUI(part, stock);
        else
            materialList.Add(
                StoreItem.ShowStoreItem(ObjectOf("grid2"), Store_Item_Type.Material, this, null, null, part, stock, Select));
        Set("grid2", true);
    }

    private void Remove(StoreItem? cell)
    {
        if (cell == null)
            return;
        ref var selected = ref selectedStoreItemList[PartList - 1];
        // Both lists share the detail panel. With the guns open it describes a gun, so it is
        // blanked only while the parts are open.
        if (cell == selected && curStoreListType == PartList)
            BlankDetail();
        selected?.UnSelect();
        selected = null;
        // Leaves the list before its object is destroyed, so that a later search by id does not
        // meet a dead cell.
        materialList.Remove(cell);
        cell.Owner.Destroy();
    }

    private IEnumerator<Wait> RewindParts()
    {
        yield return Wait.EndOfFrame;
        // The parent of grid2 is the panel that scrolls. Its position and clip offset go back
        // together, as both decide which cells show.
        var list = ObjectOf("grid2").Parent!;
        list.LocalPosition = Vector3.Zero;
        list.Require<Panel>().ClipOffset = Vector2.Zero;
    }
}

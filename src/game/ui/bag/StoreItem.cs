/*
 * Shows one gun or one part as a cell of the bag and lets it be selected. ShowStoreItem fills the
 * fields, and InitUI draws from them. StoreUIManager holds the selected cell of each list, so
 * Select unmarks the previous one found there before it reports its own gun or part through
 * onSelect.
 */
namespace Tessik.Game.UI;

/// <summary>A gun or a stock of parts in the bag.</summary>
public sealed class StoreItem : GameCtrlBase
{
    public Store_Item_Type storeItemType = Store_Item_Type.Nothing;
    public StoreUIManager storeUI = null!;
    public StGun? stGun;
    public DyGun? dyGun;
    public StMaterial? stMaterial;
    public DyMaterial? dyMaterial;
    public Action<StGun?, DyGun?, StMaterial?, DyMaterial?>? onSelect;
    public ScaleTween selectTS = null!;
    public Label num = null!;

    private bool IsGun => storeItemType == Store_Item_Type.Weapon;

    public static StoreItem ShowStoreItem(
        SceneObject parent, Store_Item_Type type, StoreUIManager storeUI, StGun? stGun, DyGun? dyGun,
        StMaterial? stMaterial, DyMaterial? dyMaterial, Action<StGun?, DyGun?, StMaterial?, DyMaterial?> onSelect) =>
        Open<StoreItem>(UIManager.MenuFolder + "StoreItem", parent, cell =>
        {
            (cell.storeItemType, cell.storeUI, cell.onSelect) = (type, storeUI, onSelect);
            (cell.stGun, cell.dyGun, cell.stMaterial, cell.dyMaterial) = (stGun, dyGun, stMaterial, dyMaterial);
            cell.Owner.Name = cell.IsGun ? MyTools.FormatWeaponName(stGun!) : MyTools.FormatMaterialName(stMaterial!);
        });

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        (IsGun ? Goods.Of(stGun!) : Goods.Of(stMaterial!)).ShowOn(this);
        num.Text = IsGun ? "" : $"{dyMaterial!.num}";
    }

    public void UpdateUI(StMaterial part, DyMaterial stock)
    {
        stMaterial = part;
        // Copies the count into the record already held instead of replacing that record. Only a
        // part's cell may be updated, as a gun's cell has no dyMaterial.
        dyMaterial!.num = stock.num;
        num.Text = $"{stock.num}";
    }

    public void Select()
    {
        // The type is the index: Weapon is 0, Material is 1. The ref makes the assignment below
        // write into the manager's array.
        ref var selected = ref storeUI.selectedStoreItemList[(int)storeItemType];
        if (selected == this)
            return;
        selected?.UnSelect();
        selected = this;
        Show("select");
        selectTS.Restart();
        onSelect?.Invoke(stGun, dyGun, stMaterial, dyMaterial);
    }

    public void UnSelect() => Hide("select");
}

/*
 * Draws one stack of experience cards and handles its selection and use. The selected cell is held
 * in weaponUI.selectedExpCard, which the cells share, so Select clears the old cell before it
 * takes its place. OnUpgrade spends a card, saves the stock and redraws the count.
 */
namespace Tessik.Game.UI;

/// <summary>A stock of experience cards in the upgrade panel.</summary>
public sealed class ExpCardItem : GameCtrlBase
{
    // Cells sort by name, so this puts the best card first.
    private const int NameBase = 10;

    public WeaponUIManager weaponUI = null!;
    public StExpCard stExpCard = null!;
    public DyExpCard dyExpCard = null!;
    public Action? onSelect;
    public ScaleTween selectTS = null!;

    public static ExpCardItem ShowExpCardItem(
        SceneObject parent, WeaponUIManager weaponUI, StExpCard stExpCard, DyExpCard dyExpCard, Action onSelect) =>
        Open<ExpCardItem>(UIManager.MenuFolder + "ExpCardItem", parent, cell =>
        {
            // Id 3 is named "7" and id 1 "9", so the higher id sorts first; this holds for ids 1
            // to 10, which give a single digit.
            cell.Owner.Name = $"{NameBase - stExpCard.id}";
            (cell.weaponUI, cell.stExpCard, cell.dyExpCard, cell.onSelect) = (weaponUI, stExpCard, dyExpCard, onSelect);
        });

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        Goods.Of(stExpCard).ShowOn(this);
        Set("count", dyExpCard.count);
    }

    public void Select()
    {
        if (weaponUI.selectedExpCard == this)
            return;
        weaponUI.selectedExpCard?.UnSelect();
        // Set before onSelect runs, so that the callback finds the new selection.
        weaponUI.selectedExpCard = this;
        Show("select");
        selectTS.Restart();
        onSelect?.Invoke();
    }

    public void UnSelect() => Hide("select");

    /// <summary>Uses up one card.</summary>
    public void OnUpgrade()
    {
        // An empty stack is left as it is, which keeps the count from going below zero.
        if (dyExpCard.count <= 0)
            return;
        dyExpCard.count--;
        LocalDataService.UpdateDyExpCard(dyExpCard);
        Set("count", dyExpCard.count);
    }
}

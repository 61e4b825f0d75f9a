/*
 * Builds the recipe list and the bench slots, and keeps the bench in step with the selected
 * recipe. InitUI creates the cells and opens the first weapon page. A click on a recipe arrives at
 * SelectWeapon, which stores it in selectedComposeItem and calls OnGainReward to refresh stock,
 * slots and button. The assembly itself works on that selection and on materialInfoList.
 */
namespace Tessik.Game.UI;

/// <summary>The assembly tab: every gun's recipe, and the bench that turns four parts into a gun, with luck.</summary>
public sealed partial class ComposeUIManager : GameCtrlBase
{
    public const int Price = 100;

    private readonly List<ComposeItem> recipes = [];

    public int curWeaponType;
    public List<MaterialInfoItem> materialInfoList = [];
    public ComposeItem? selectedComposeItem;

    public static ComposeUIManager OpenComposePanel() =>
        Open<ComposeUIManager>(UIManager.MenuFolder + "ComposePanel", UIManager.uiRoot);

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        ShowWeaponList();
        ShowComposeMaterialList();
        SelectWeaponType("1");
        // No recipe is selected yet, so the button starts out dimmed and the price empty.
        Set("btn_compose", UIManager.ButtonTint(false));
        Set("price", "");
    }

    public void ShowWeaponList()
    {
        foreach (var gun in LocalDataService.GetAllStGuns())
        {
            // The gun field picks the grid; a grid is switched on once it receives a recipe.
            recipes.Add(ComposeItem.ShowComposeItem(ObjectOf($"weaponGrid{gun.gun}"), gun, SelectWeapon));
            Set($"weaponGrid{gun.gun}", true);
        }
    }

    /// <summary>
    /// Each child of the grid gets a slot, numbered by its position among the children.
    /// </summary>
    public void ShowComposeMaterialList() =>
        materialInfoList.AddRange(ObjectOf("composeMaterialGrid").Children.Select(MaterialInfoItem.ShowMaterial));

    public void SelectWeaponType(string type)
    {
        if (!isComposeAnimationPlaying)
            TurnPage(ref curWeaponType, type, "weaponPanel", "select");
    }

    public void SelectWeapon(ComposeItem recipe)
    {
        if (recipe == selectedComposeItem)
            return;
        selectedComposeItem?.UnSelect();
        selectedComposeItem = recipe;
        OnGainReward();
        Hide("hint");
        Set("preview", Goods.Of(recipe.stGun).Icon);
        Set("price", $"花费:{Price}");
    }

    /// <summary>Reads the selected recipe's stock afresh, since recipes share parts, and shows it on the bench.</summary>
    public void OnGainReward()
    {
        if (selectedComposeItem is not { } recipe)
            return;
        recipe.UpdateUI();
        // Slots and parts are paired by position, so the recipe's part order decides the slot;
        // surplus entries on either side are ignored.
        foreach (var (cell, (part, stock)) in materialInfoList.Zip(recipe.materials))
            cell.UpdateUI(part, stock);
        // Only the tint changes here; Compose checks parts and coins itself.
        Set("btn_compose", UIManager.ButtonTint(recipe.isComposable && UIManager.playerInfo.coin >= Price));
    }
}

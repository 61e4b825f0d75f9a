/*
 * Shows one gun's recipe as a list cell and works out whether the player holds the parts for it.
 * ShowComposeItem hands over the gun and the selection callback, and Init fills the cell. UpdateUI
 * can be called again whenever the stock may have changed; it rebuilds materials and isComposable,
 * which the assembly bench reads.
 */
namespace Tessik.Game.UI;

/// <summary>A gun's recipe in the assembly list.</summary>
public sealed class ComposeItem : GameCtrlBase
{
    public StGun stGun = null!;
    public Action<ComposeItem>? onSelect;
    public ScaleTween ts = null!;
    public bool isComposable = true;

    /// <summary>The recipe's parts in order, each with the player's stock as it was last read.</summary>
    public Map<StMaterial, DyMaterial?> materials = new();

    public static ComposeItem ShowComposeItem(SceneObject parent, StGun stGun, Action<ComposeItem> onSelect) =>
        Open<ComposeItem>(UIManager.MenuFolder + "ComposeItem", parent, cell => (cell.stGun, cell.onSelect) = (stGun, onSelect));

    public override void Init()
    {
        // Needs stGun, which ShowComposeItem supplies through its setup callback.
        InitUI();
        ts = ComponentOf<ScaleTween>("select");
        base.Init();
    }

    public void InitUI()
    {
        // Quality counts from 1 and the colour lists from 0, so quality 3 takes entry 2.
        var shade = stGun.quality - 1;
        Set("name", stGun.name);
        Set("namecolor", UIManager.nameColorList[shade]);
        Set("icon", $"Weapon{stGun.id}");
        Set("quality", $"weaponrank_{stGun.quality}");
        Set("bgcolor", UIManager.bgColorList[shade]);
        Set("namebgcolor", UIManager.titleColorList[shade]);
        Set("framecolor", UIManager.titleColorList[shade]);
        UpdateUI();
    }

    /// <summary>Reads the stock afresh.</summary>
    public void UpdateUI()
    {
        materials.Clear();
        foreach (var part in stGun.material.Split(',').Select(ParseNumber))
            materials.Add(LocalDataService.GetStMaterialById(part), LocalDataService.GetDyMaterialByStId(part));
        // A part without a stock record counts as missing, just like one whose num is 0; a single
        // missing part blocks the recipe.
        ShowComposable(materials.Values.All(stock => stock is { num: not 0 }));
    }

    public void Disable() => ShowComposable(false);

    public void Select()
    {
        // The callback comes first, so the previous cell has lost its mark before this one shows
        // its own.
        onSelect?.Invoke(this);
        Show("select");
        ts.Restart();
    }

    public void UnSelect() => Hide("select");

    private void ShowComposable(bool composable)
    {
        isComposable = composable;
        Set("composable", composable ? "可合成" : "不可合成");
        Show("imcomposable", !composable);
    }
}

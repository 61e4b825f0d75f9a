/*
 * Opens the banner with the item's type and id already set, since Init derives the icon's name
 * from them, and has it destroyed after a fixed time.
 */
namespace Tessik.Game.UI;

/// <summary>A banner with the icon of something just bought.</summary>
public sealed class UIPurchaseEffect : GameCtrlBase
{
    private const string EnergyIcon = "sp";
    private const int EnergyIconHeight = 166;

    public ItemType itemType;
    public int id;

    public static UIPurchaseEffect ShowUIPurchaseEffect(ItemType itemType, int id) => Open<UIPurchaseEffect>(
        UIEffectManager.PathOf("Effect_PurchaseSuccess"), FindRoot(UIEffectManager.PopupParentName),
        effect => (effect.Owner.Name, effect.itemType, effect.id) = ("UIPurchaseEffect", itemType, id));

    public override void Init()
    {
        // For money the id picks the icon: 4 gives the diamond, 6 the coin, 7 and above the energy
        // icon. Types other than head and money count as weapon parts.
        var icon = itemType switch
        {
            ItemType.head => $"head{id}",
            ItemType.money => id switch { < 5 => "diamond", < 7 => "coin", _ => EnergyIcon },
            _ => $"WeaponPart_{id}",
        };
        Set("icon", icon);
        if (icon == EnergyIcon)
            ComponentOf<Sprite>("icon").Height = EnergyIconHeight;
        Owner.Destroy(UIEffectManager.BannerSeconds);
        base.Init();
    }
}

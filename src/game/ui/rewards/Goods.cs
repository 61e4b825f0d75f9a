namespace Tessik.Game.UI;

/// <summary>How a gun, a part, a card or a currency looks in a cell, and the reward ids that stand for them.</summary>
public sealed record Goods(string Icon, string Name, Color Color, string Quality = "", string Kind = "")
{
    /// <summary>A gun's reward id is its own id; a part's or card's is its id plus the base.</summary>
    public const int MaterialBase = 100, CardBase = 200, LastCard = 500;
    public const int Coins = 997, Diamonds = 998, Badges = 999;

    public static Goods Of(StGun gun) =>
        new($"weapon{gun.id}", gun.name, UIManager.QualityColorList[gun.quality], gun.qualityType, gun.gunType);

    public static Goods Of(StMaterial part) =>
        new($"WeaponPart_{part.id}", part.name, UIManager.QualityColorList[part.quality - 1], part.qualityType, part.partType);

    public static Goods Of(StExpCard card) => new(
        $"EXP{card.id}", card.name, UIManager.QualityColorList[card.quality - 1],
        UIManager.UIQualityLabelList[card.quality - 1], "经验卡");

    /// <summary>Null for an id that stands for nothing.</summary>
    public static Goods? OfReward(int id) => id switch
    {
        >= 1 and <= MaterialBase => Of(LocalDataService.GetStGunById(id)),
        > MaterialBase and <= CardBase => Of(LocalDataService.GetStMaterialById(id - MaterialBase)),
        > CardBase and <= LastCard => Of(LocalDataService.GetStExpCardById(id - CardBase)),
        Coins => new Goods("Coinicon", "Coin", UIManager.QualityColorList[2]),
        Diamonds => new Goods("dim", "Diamond", UIManager.QualityColorList[3]),
        Badges => new Goods("Pricec", "Badges", UIManager.QualityColorList[3]),
        _ => null,
    };

    /// <summary>Fills the icon, name and quality items of a cell, whose keys may share a prefix.</summary>
    public void ShowOn(GameCtrlBase cell, string prefix = "")
    {
        cell.Set(prefix + "icon", Icon);
        cell.Set(prefix + "name", Name);
        cell.Set(prefix + "quality", Color);
    }
}

using System.Globalization;

namespace Tessik.Game.UI;

/// <summary>What a map drops: some of a material, or of an experience card.</summary>
public sealed record Loot(string Icon, string Name, int Quality, string QualityLabel, string Kind, Action Grant)
{
    private const int LastMaterialId = 100;

    public Color Color => UIManager.QualityColorList[Quality - 1];

    /// <summary>Reads "id,count". An empty text and "null" stand for no drop.</summary>
    public static Loot? Parse(string? entry)
    {
        if (entry is null or "" or "null")
            return null;
        int[] numbers = Array.ConvertAll(entry.Split(','), number => int.Parse(number, CultureInfo.InvariantCulture));
        var (id, count) = (numbers[0], numbers[1]);
        if (id <= LastMaterialId)
        {
            var part = LocalDataService.GetStMaterialById(id);
            return new("WeaponPart_" + id, part.name, part.quality, part.qualityType, part.partType,
                () => Stock.AddMaterial(id, count));
        }
        var card = LocalDataService.GetStExpCardById(id - LastMaterialId);
        return new("EXP" + card.id, card.name, card.quality, UIManager.UIQualityLabelList[card.quality - 1], "经验卡",
            () => Stock.AddExpCard(card.id, count));
    }
}

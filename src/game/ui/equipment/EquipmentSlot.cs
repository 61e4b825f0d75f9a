namespace Tessik.Game.UI;

/// <summary>An equipment slot (1 to 4) at a level (0 to 15): three pieces of five stars each.</summary>
public readonly record struct EquipmentSlot(int Number, int Level)
{
    public const int Count = 4, StarsPerPiece = 5;
    private const int PiecesPerSlot = 3, FirstMaterial = 91;

    public bool IsAtMax => Level >= StarsPerPiece * PiecesPerSlot;
    public int Stars => Level == 0 ? 0 : (Level - 1) % StarsPerPiece + 1;

    public StEquipment Piece =>
        LocalDataService.GetStEquipmentById(Math.Max(0, Level - 1) / StarsPerPiece + 1 + (Number - 1) * PiecesPerSlot);

    public StUpgrade NextUpgrade => LocalDataService.GetStUpgrade(Number, Level + 1)!;

    /// <summary>How many of each of the ten equipment materials an upgrade takes.</summary>
    public static List<int> Amounts(StUpgrade upgrade) =>
    [
        upgrade.material91, upgrade.material92, upgrade.material93, upgrade.material94, upgrade.material95,
        upgrade.material96, upgrade.material97, upgrade.material98, upgrade.material99, upgrade.material100,
    ];

    /// <summary>The amounts above zero, with their materials' ids.</summary>
    public static IEnumerable<(int Material, int Amount)> Needs(List<int> amounts) =>
        amounts.Select((amount, i) => (FirstMaterial + i, amount)).Where(need => need.amount > 0);

    public bool CanAffordUpgrade()
    {
        var upgrade = NextUpgrade;
        return UIManager.playerInfo.coin >= upgrade.price
            && Needs(Amounts(upgrade)).All(need => LocalDataService.GetDyMaterialByStId(need.Material)?.num >= need.Amount);
    }
}

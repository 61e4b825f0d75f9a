using System.Globalization;

namespace Tessik.Tools;

/// <summary>
/// Assembles and equips better guns of the kinds that the hero carries, sweeping for the parts that are missing.
/// </summary>
internal sealed class Gunsmith(Menus menus)
{
    private const int PrimarySlot = 1, AssistantSlot = 2;

    // The second gun is a luxury: it never takes the diamonds that a failed assembly of the first would need.
    private const int DiamondsKeptForPrimary = 120;

    public void ImproveGuns()
    {
        Improve(PrimarySlot, Inventory.Loadout().primarygun_id, diamondsKept: 0);
        Improve(AssistantSlot, Inventory.Loadout().assistantgun_id, DiamondsKeptForPrimary);
    }

    private static IEnumerable<int> MissingParts(StGun design) => design.material.Split(',')
        .Select(part => int.Parse(part, CultureInfo.InvariantCulture))
        .Where(part => LocalDataService.GetDyMaterialByStId(part) is not { num: > 0 });

    /// <summary>The latest map that has been won and drops the part.</summary>
    private static StMap? SourceOf(int part) => LocalDataService.GetAllStMaps().LastOrDefault(map =>
        MapDrop.TextsOf(map).Any(drop => MapDrop.Parse(drop)?.Id == part)
            && LocalDataService.GetDyMapById(map.id) is { star: > 0 });

    private void Improve(int slot, int carriedId, int diamondsKept)
    {
        var carried = LocalDataService.GetStGunById(LocalDataService.GetDyGunById(carriedId)!.stgun_id);
        var better = LocalDataService.GetStGunsByType(carried.gun)
            .Where(design => design.quality > carried.quality && MissingParts(design).All(part => SourceOf(part) != null))
            .MaxBy(design => design.quality);
        while (better != null && GatherParts(better, diamondsKept) && UIManager.playerInfo.coin >= ComposeUIManager.Price)
        {
            if (!Assemble(better))
                continue;
            Equip(better, slot);
            return;
        }
    }

    private bool GatherParts(StGun design, int diamondsKept)
    {
        while (MissingParts(design).Select(SourceOf).FirstOrDefault() is { } source)
        {
            if (UIManager.playerInfo.diamond - MapUIManager.SweepPrice < diamondsKept)
                return false;
            menus.Sweep(source.id);
        }
        return !MissingParts(design).Any();
    }

    /// <returns>False if the parts were lost.</returns>
    private bool Assemble(StGun design)
    {
        var bench = menus.OpenAssembly();
        menus.Pointer.Click($"Kind{design.gun}");
        menus.Pointer.Click(bench.Owner.GetAllInChildren<ComposeItem>().First(recipe => recipe.stGun.id == design.id).Owner);
        menus.Pointer.Click("btn_compose");
        var isBuilt = bench.composeSuccessedDyGun != null;
        menus.Pointer.Click(isBuilt || bench.isWeaponPiece ? "RewardPanel/Close" : "OkBtn");
        return isBuilt;
    }

    private void Equip(StGun design, int slot)
    {
        var rack = menus.OpenWeapons();
        menus.Pointer.Click($"Kind{design.gun}");
        menus.Pointer.Click(rack.weaponItemList[design.gun - 1].First(cell => cell.stGun.id == design.id).Owner);
        menus.Pointer.Click($"weapon{slot}btn");
    }
}

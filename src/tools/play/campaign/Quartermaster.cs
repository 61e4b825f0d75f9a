/*
 * Turns a save's money and materials into gear between campaign maps, through the menus. Each loop
 * looks up the next affordable purchase, clicks it and waits until the game shows its effect, so
 * the following choice is made on the new state.
 */
namespace Tessik.Tools;

/// <summary>Spends what the maps gave: on new guns first, then on equipment, then on the primary gun's level.</summary>
internal sealed class Quartermaster(Menus menus)
{
    public void Spend()
    {
        new Gunsmith(menus).ImproveGuns();
        UpgradeEquipment();
        UseCards();
    }

    // Only the lowest slots are raised, so that none takes the materials of another.
    private static EquipmentSlot? NextSlot()
    {
        var levels = Gear.OfSave().Equipment;
        // With levels 3, 2, 2, 4 only slots 2 and 3 qualify, the third when the second can't be
        // paid for; slot 1 waits even if it is affordable.
        return levels.Select((level, index) => (EquipmentSlot?)new EquipmentSlot(index + 1, level))
            .FirstOrDefault(slot => slot is { IsAtMax: false } open && open.Level == levels.Min() && open.CanAffordUpgrade());
    }

    private static DyExpCard? NextCard() => LocalDataService.GetAllDyExpCards().FirstOrDefault(
        stock => stock.count > 0 && LocalDataService.GetStExpCardById(stock.st_id).price <= UIManager.playerInfo.coin);

    private void UpgradeEquipment()
    {
        while (NextSlot() is { } slot)
        {
            var screen = menus.OpenEquipment();
            menus.Pointer.Click(screen.ObjectOf($"equip{slot.Number}icon"));
            menus.WaitUntil(() => !screen.block, "the upgrade button");
            menus.Press(screen, nameof(screen.Compose));
            // The level read before the click is the mark to pass; going on sooner could choose
            // the same upgrade twice.
            menus.WaitUntil(() => screen.equipInfos[slot.Number - 1] > slot.Level, "the equipment's next level");
        }
    }

    private void UseCards()
    {
        // Leaves the weapon screen unopened when no card can be used.
        if (NextCard() == null)
            return;
        var rack = menus.OpenWeapons();
        menus.Pointer.Click("weapon1upgradebtn");
        while (NextCard() is { } stock)
        {
            var cell = rack.Owner.GetAllInChildren<ExpCardItem>().First(card => card.stExpCard.id == stock.st_id);
            menus.Pointer.Click(cell.Owner);
            menus.WaitUntil(() => rack.canUpgrade, "the upgrade button");
            menus.Pointer.Click("Upgrade");
            menus.WaitUntil(() => cell.dyExpCard.count < stock.count, "a card to be used");
        }
    }
}

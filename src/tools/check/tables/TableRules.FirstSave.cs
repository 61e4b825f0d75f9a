/*
 * Checks the rows that a first save starts with, against one another and against the design
 * tables. CheckFirstSave is the last step of Check and looks designs up in the shared guns,
 * materials and cards. The owned guns and the heroes are kept in locals because the rules after
 * them look rows up there.
 */
namespace Tessik.Tools;

public sealed partial class TableRules
{
    private const int ShopOffers = 16;

    private void CheckFirstSave()
    {
        var owned = new TableCheck<DyGun>(report, row => row.id)
            .Each("it needs a design and a level", row => guns.Has(row.stgun_id) && row.level >= 1);
        // Only the row of LoadoutRole has its loadout checked, by the ids of owned guns and not of
        // designs. An assistantgun_id of 0 passes without a lookup.
        var heroes = new TableCheck<DyRole>(report, row => row.id)
            .Numbered(Heroes)
            .Each("st_id must equal id", row => row.st_id == row.id)
            .Each("the loadout must be owned guns", row => row.st_id != MyTools.LoadoutRole
                || (owned.Has(row.primarygun_id) && (row.assistantgun_id == 0 || owned.Has(row.assistantgun_id))));
        new TableCheck<PlayerInfo>(report, row => row.id)
            .Numbered(1)
            .Each("the hero must be unlocked", player => heroes.Rows.Any(hero => hero.st_id == player.character && hero.unlock))
            .Each("the days and the tutorial start at 0", player => player is { lastLoginDay: 0, signDay: 0, gameguidestep: 0 });
        new TableCheck<DyMap>(report, row => row.id).Numbered(1);
        // The expected number follows the gun designs, so a new design calls for another row here.
        new TableCheck<DyBullet>(report, row => row.id).Numbered(guns.Rows.Length);
        new TableCheck<DyPurchase>(report, row => row.id)
            .Numbered(ShopOffers)
            .Each("it must be an unsold offer of a gun", row => row is { count: 1, buy_count: 0 } && guns.Has(row.gun_id));
        new TableCheck<DyMaterial>(report, row => row.id).Each("it needs a design", row => materials.Has(row.st_id));
        new TableCheck<DyExpCard>(report, row => row.id).Each("it needs a design", row => cards.Has(row.st_id));
    }
}

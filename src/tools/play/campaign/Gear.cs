namespace Tessik.Tools;

/// <summary>
/// What the hero takes into a map: the primary gun's design and level, the equipment's levels, and the money left.
/// </summary>
public sealed record Gear(int Gun, int GunLevel, int[] Equipment, int Coins, int Diamonds)
{
    public static Gear OfSave()
    {
        var (worn, player) = (Inventory.Loadout(), LocalDataService.GetPlayerInfo());
        var gun = LocalDataService.GetDyGunById(worn.primarygun_id)!;
        int[] equipment = [worn.equipment1, worn.equipment2, worn.equipment3, worn.equipment4];
        return new Gear(gun.stgun_id, gun.level, equipment, player.coin, player.diamond);
    }
}

namespace Tessik.Game.UI;

/// <summary>Hands goods to the player; each call is saved at once.</summary>
public static class Inventory
{
    /// <summary>The first hero's record holds the guns and equipment that all heroes share.</summary>
    public static DyRole Loadout() => LocalDataService.GetDyRoleByStId(MyTools.LoadoutRole);

    /// <summary>A gun that is owned already becomes a second copy.</summary>
    public static DyGun AddGun(int gunId)
    {
        var gun = new DyGun { stgun_id = gunId, level = 1, exp = 0 };
        LocalDataService.InsertDyGun(gun);
        return gun;
    }

    public static void AddMaterial(int materialId, int count)
    {
        if (LocalDataService.GetDyMaterialByStId(materialId) is not { } stock)
        {
            LocalDataService.InsertDyMaterial(new DyMaterial { st_id = materialId, num = count });
            return;
        }
        stock.num = MyTools.Gain(stock.num, count);
        LocalDataService.UpdateDyMaterial(stock);
    }

    public static void AddExpCard(int cardId, int count)
    {
        if (LocalDataService.GetDyExpCardByStId(cardId) is not { } stock)
        {
            LocalDataService.InsertDyExpCar(new DyExpCard { st_id = cardId, count = count });
            return;
        }
        stock.count = MyTools.Gain(stock.count, count);
        LocalDataService.UpdateDyExpCard(stock);
    }
}

/*
 * Raises equipment slots by clicks and checks levels, stars, costs and the hero's health in
 * battle. Fund grants just what the first slot's levels cost, so a full rise must leave nothing
 * over and a single missing coin must be refused.
 */
namespace Tessik.Tests.UI;

public class EquipmentTests : MenuTest
{
    [Fact]
    public void ASlotRisesToFifteenAndNoFurtherAndCountsInBattle()
    {
        // Taken before any upgrade, as the base for the gain checked in battle.
        var healthBefore = MyTools.CalcRoleProperty(1).hp;
        Fund(levels: 15);
        OpenMenu(6);
        for (var level = 1; level <= 15; level++)
        {
            // The reminder shows while the slot stands at 0 to 9 and is gone from 10 on, although
            // the rest is still affordable.
            Assert.Equal(level <= 10, Shows("equip1reminder"));
            // Found before the click, since the button is gone once level 15 is reached.
            var button = Tools.PointerDriver.Find("Detail/Upgrade")!;
            Click("Detail/Upgrade");
            // A second click at the same spot straight away must not buy another level.
            Pointer.ClickAt(button.ScreenBounds.Center);
            // Stars start again after every fifth level: level 5 lights 5, level 6 lights 1, level
            // 15 lights 5.
            Assert.Equal((level, (level - 1) % 5 + 1), (Inventory.Loadout().equipment1, LitStars()));
            Run(1);
        }
        Assert.Equal((0, false, true), (Saved.coin, Shows("Detail/Upgrade"), Shows("max/Title")));
        Assert.Empty(LocalDataService.GetAllDyMaterials());

        Click("Tab2", "btn_enter");
        RunUntil(() => PlayerController.curPlayer.Exists());
        var gain = MyTools.CalcEquipmentProperty(1, 15)[0] - MyTools.CalcEquipmentProperty(1, 0)[0];
        Assert.Equal(healthBefore + gain, PlayerController.curPlayer.Data.MaxHp, 1f);
    }

    [Fact]
    public void RefusalsChangeNothing()
    {
        Fund(levels: 1);
        // One coin short with all materials in stock, so only the coins can be the reason.
        GiveMoney(Saved.coin - 1);
        var stock = LocalDataService.GetAllDyMaterials().Sum(row => row.num);
        OpenMenu(6);
        Click("Detail/Upgrade");
        Dismiss("金币不足");
        Click("Slot6");
        Dismiss("马上!");
        Click("Slot3", "Detail/Upgrade");
        Dismiss("材料不足!");
        Assert.Equal((0, 0), (Inventory.Loadout().equipment1, Inventory.Loadout().equipment3));
        Assert.Equal(stock, LocalDataService.GetAllDyMaterials().Sum(row => row.num));
    }

    private static int LitStars() =>
        Screen<EquipmentUIManager>().stars[0].Children.Count(star => star is { Name: "Star", ActiveSelf: true });

    // Exactly what the first slot's levels cost.
    private static void Fund(int levels)
    {
        // An upgrade is looked up by the level it starts from, so 15 levels take 0 to 14.
        var upgrades = Enumerable.Range(0, levels).Select(level => new EquipmentSlot(1, level).NextUpgrade).ToList();
        GiveMoney(upgrades.Sum(upgrade => upgrade.price));
        foreach (var (material, amount) in upgrades.SelectMany(upgrade => EquipmentSlot.Needs(EquipmentSlot.Amounts(upgrade))))
            Inventory.AddMaterial(material, amount);
    }
}

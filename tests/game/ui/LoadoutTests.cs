/*
 * Buys a hero and a gun, upgrades the gun and each equipment slot, then enters the first map and
 * compares the hero's live data with the stored records. All of it happens in one run by clicks,
 * so a purchase that is lost between the menu and the level shows up in the battle figures.
 */
namespace Tessik.Tests.UI;

/// <summary>From the menus into a level: what was paid for is what the hero fights with.</summary>
public sealed class LoadoutTests : MenuTest
{
    private static PlayerController Hero => PlayerController.curPlayer;

    [Fact]
    public void ABoughtHeroHoldsTheBoughtAndUpgradedGunAndWearsEveryUpgradedPiece()
    {
        // Entry 2 of the purchases is the one sold as Offer3.
        var gun = LocalDataService.GetStGunById(LocalDataService.GetAllDyPurchases()[2].gun_id);
        var spare = LocalDataService.GetDyGunById(Inventory.Loadout().assistantgun_id)!.stgun_id;
        GiveMoney(coins: 99999, diamonds: 99999);
        for (var material = 91; material <= 100; material++)
            Inventory.AddMaterial(material, 99);

        OpenMenu();
        Click("Next", "btn_buy", "Tab8", "Offer3", "OkBtn");
        Click("Tab3", $"Kind{gun.gun}", MyTools.FormatWeaponName(gun), "weapon1btn");
        Click("weapon1upgradebtn", "UpgradeByAd", "UpgradeByAd");
        // The attack is read while its tab is still open, to be compared later with the figure
        // used in battle.
        var shownAttack = TextOf("weapon1atk");
        Click("Tab6");
        for (var slot = 1; slot <= EquipmentSlot.Count; slot++)
        {
            Click($"Slot{slot}", "Detail/Upgrade");
            Run(1.1f);
        }
        Click("Tab2", "btn_enter");
        RunUntil(() => Scenes.FindComponent<TalkingUIManager>() != null);
        Screen<TalkingUIManager>().Skip();
        RunUntil(() => LevelManager.gameIsBegin);
        Run(0.5f);

        var (role, data) = (LocalDataService.GetDyRoleByStId(2), Hero.Data);
        // The added numbers are what the upgraded pieces give: 1020 and 204 make 1224 more health,
        // and 100 and 20 make 120 more defense.
        Assert.Equal((role.hp + 1020 + 204, role.def + 100 + 20, role.evd + 0.5f), (data.MaxHp, data.Defense, data.Dodge));
        Assert.True(data.PrimaryWeapon.AttackDamage > gun.attackdamage);
        Assert.Equal(shownAttack, $"{data.PrimaryWeapon.AttackDamage}");
        // The same gun built with null as its last argument gives the count without help; the
        // hero's must be one higher.
        var unaided = new GameDataWeapon(gun, Hero.dyGun_primary, role.bullet, null);
        Assert.Equal(unaided.BulletCount + 1, data.PrimaryWeapon.BulletCount);
        AssertHolds(gun.id);
        Pointer.ClickAt(Tools.PointerDriver.Find("BtnChangeWeapon")!.ScreenBounds.Center);
        AssertHolds(spare);
    }

    private static void AssertHolds(int gun)
    {
        // Models are children in order of gun id, counted from 0, and exactly one may be active.
        Assert.Equal([Hero.weapons.Children[gun - 1]], Hero.weapons.Children.Where(model => model.ActiveSelf));
        Assert.Equal($"weapon{gun}", MainGameUIManager.Instance.ComponentOf<Sprite>("primaryAttackIcon").SpriteName);
    }
}

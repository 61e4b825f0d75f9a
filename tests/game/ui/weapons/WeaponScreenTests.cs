/*
 * Compares, equips and upgrades guns on the weapon screen and checks that the chosen pair reaches
 * the battle. OpenUpgrade stocks coins and cards before it opens the first gun's upgrade view.
 * Those tests measure Experience and not the level, since one card need not fill a level.
 */
namespace Tessik.Tests.UI;

public class WeaponScreenTests : MenuTest
{
    private static StExpCard Card => LocalDataService.GetStExpCardById(1);

    /// <summary>All the experience that the first gun has ever gained.</summary>
    private static int Experience()
    {
        var (gun, index) = (LocalDataService.GetDyGunById(1)!, LocalDataService.GetStGunById(1).index);
        // The row's exp is only what is left within the current level, so the cost of each level
        // already reached is added. At level 3 those are levels 2 and 3, at level 1 none.
        return gun.exp + Enumerable.Range(2, gun.level - 1).Sum(level => MyTools.GetWeaponExpByLevelAndIndex(level, index));
    }

    [Fact]
    public void GunsAreComparedEquippedAndCarriedIntoBattle()
    {
        // At level 3 this gun has 12 more attack than its table row says.
        LocalDataService.InsertDyGun(new DyGun { stgun_id = 4, level = 3 });
        Inventory.AddGun(21);
        var (best, starter) = (LocalDataService.GetStGunById(4), LocalDataService.GetStGunById(1));
        OpenMenu(3);
        Click(MyTools.FormatWeaponName(best));
        Assert.Equal($"[00FF72](+{best.attackdamage + 12 - starter.attackdamage})[-]", TextOf("weapon1atkdelta"));
        // The first click equips the gun, so the second slot must refuse the same one.
        Click("weapon1btn", "weapon2btn");
        Dismiss("已装备!");
        Assert.Equal(($"{best.attackdamage + 12}", ""), (TextOf("weapon1atk"), TextOf("weapon1atkdelta")));
        Click("Kind6", MyTools.FormatWeaponName(LocalDataService.GetStGunById(21)), "weapon2btn");
        // The loadout holds the ids of owned rows, here the third and fourth. The battle below
        // shows the table ids 4 and 21.
        Assert.Equal((3, 4), (Inventory.Loadout().primarygun_id, Inventory.Loadout().assistantgun_id));

        Click("Tab2", "btn_enter");
        RunUntil(() => PlayerController.curPlayer.Exists());
        var hero = PlayerController.curPlayer;
        Assert.Equal((4, 3, 21), (hero.Data.PrimaryWeapon.ID, hero.dyGun_primary.level, hero.Data.AssistantWeapon?.ID));
    }

    [Fact]
    public void AHeldButtonSpendsCardsUntilTheyRunOutAndStopsOnRelease()
    {
        OpenUpgrade(coins: Card.price * 10, cards: 4);
        Click("Upgrade");
        Dismiss("请选择经验卡!");
        Click("expgrid/9", "Upgrade");
        Assert.Equal(Card.exp, Experience());

        // One card is already spent, so holding the button uses up the other three and then
        // reports that none are left.
        Pointer.Click("Upgrade", holdTicks: 40);
        Dismiss("经验卡用完!");
        // If the upgrade went on after the release, the message would come back in this time.
        Run(0.5f);
        Assert.Equal((4 * Card.exp, 6 * Card.price, null), (Experience(), Saved.coin, Message));
        Assert.Equal($"{LocalDataService.GetDyGunById(1)!.level}级", TextOf("weapon1level"));
    }

    [Fact]
    public void WithoutCoinsOnlyTheVideoUpgrades()
    {
        OpenUpgrade(coins: Card.price - 1, cards: 1);
        Click("expgrid/9", "Upgrade");
        Dismiss("金币不足!");
        Click("UpgradeByAd");
        // The video gives a fixed 200 and takes neither the card nor a coin.
        Assert.Equal((200, Card.price - 1, 1), (Experience(), Saved.coin, LocalDataService.GetDyExpCardByStId(1)!.count));
    }

    private void OpenUpgrade(int coins, int cards)
    {
        GiveMoney(coins);
        Inventory.AddExpCard(1, cards);
        OpenMenu(3);
        Click("weapon1upgradebtn");
    }
}

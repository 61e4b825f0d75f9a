/*
 * Checks that gains stop at int.MaxValue instead of wrapping to a negative number. Each case has a
 * helper that writes a nearly full or full amount to the save, opens the menu, earns the reward by
 * clicks and returns the amount then stored. Saves are changed before the menu opens, since it
 * starts the game afresh on them. Gun experience is tested apart, because there a large amount
 * turns into levels.
 */
namespace Tessik.Tests.UI;

/// <summary>Every way the menus add to a stored amount, each worked by the pointer on an amount just below the largest.</summary>
public sealed class GainTests : MenuTest
{
    /// <summary>
    /// Any reward above 10 would overflow from here, and one below 10 would not reach the limit.
    /// </summary>
    private const int NearTheTop = int.MaxValue - 10;

    [Theory]
    [InlineData("lucky draw badge")]
    [InlineData("assembly badge")]
    [InlineData("sign-up coins")]
    [InlineData("sign-up rounds")]
    [InlineData("sign-up diamonds")]
    [InlineData("video views of an offer")]
    [InlineData("lucky draw material")]
    public void AGainStopsAtTheLargestAmount(string gain)
    {
        Assert.Equal(int.MaxValue, gain switch
        {
            "lucky draw badge" => DrawUntilTheBadge(),
            "assembly badge" => AssembleAndFail(),
            "sign-up coins" => SignUpOn(day: 2, () => Saved.coin),
            "sign-up rounds" => SignUpOn(day: 4, () => LocalDataService.GetDyBulletById(11)!.count),
            "sign-up diamonds" => SignUpOn(day: 6, () => Saved.diamond),
            "video views of an offer" => WatchForAnOffer(),
            _ => DrawWithEveryMaterialFull(),
        });
    }

    [Fact]
    public void ExperienceAtTheTopLevelsTheGunUpInsteadOfTurningNegative()
    {
        // The experience is 47 below int.MaxValue, so a larger gain added without care would turn
        // negative.
        var gun = LocalDataService.GetDyGunById(1)!;
        (gun.exp, gun.level) = (2147483600, 1);
        LocalDataService.UpdateDyGun(gun);
        GiveMoney();
        OpenMenu(3);
        Click("weapon1upgradebtn", "UpgradeByAd");

        var upgraded = LocalDataService.GetDyGunById(1)!;
        var stGun = LocalDataService.GetStGunById(upgraded.stgun_id);
        Assert.True(upgraded.level > 1, $"level {upgraded.level}");
        // What is left must be less than the next level costs, or the gun should have gone up
        // again.
        Assert.InRange(upgraded.exp, 0, MyTools.GetWeaponExpByLevelAndIndex(upgraded.level + 1, stGun.index) - 1);
    }

    private int DrawUntilTheBadge()
    {
        GiveMoney(badges: int.MaxValue);
        OpenMenu();
        // The reward is drawn at random, so draws are repeated until one holds the badge; 30
        // without it count as a failure.
        for (var draws = 0; draws < 30; draws++)
        {
            var draw = Gift3Popup.OpenGift3Popup(null);
            Click("Claim", "RewardPanel/Close");
            if (draw.reward.ContainsKey(Goods.Badges))
                return Saved.weaponpiece;
        }
        throw new InvalidOperationException("No draw gave the badge.");
    }

    private int AssembleAndFail()
    {
        GiveMoney(coins: 100, badges: int.MaxValue);
        foreach (var part in LocalDataService.GetStGunById(1).material.Split(',').Select(int.Parse))
            Inventory.AddMaterial(part, 1);
        OpenMenu(4);
        // The odds are set on the open screen, to 0 for the gun and 100 for the piece, so that
        // this attempt surely fails and pays a badge.
        var bench = Screen<ComposeUIManager>();
        (bench.composeProbability[0], bench.pieceProbability[0]) = (0, 100);
        Pointer.Click(bench.ObjectOf("weaponGrid1").Children[0]);
        Click("btn_compose", "RewardPanel/Close");
        return Saved.weaponpiece;
    }

    private int SignUpOn(int day, Func<int> amount)
    {
        GiveMoney(coins: NearTheTop, diamonds: NearTheTop);
        LocalDataService.UpdateDyBullet(new DyBullet { id = 11, count = NearTheTop });
        // The record is read again after GiveMoney, because the update writes all of it and an
        // older copy would undo the amounts.
        var player = Saved;
        // Having signed up to the day before makes this day the next one to claim; day 2 needs a
        // signDay of 1.
        player.signDay = day - 1;
        LocalDataService.UpdatePlayerInfo(player);
        OpenMenu();
        SignUpUIManager.OpenSignUpPanel();
        Click($"Day{day}");
        Assert.Equal(day, Saved.signDay);
        return amount();
    }

    private int WatchForAnOffer()
    {
        var offer = LocalDataService.GetAllDyPurchases()[13];
        offer.buy_count = int.MaxValue;
        LocalDataService.UpdateDyPurchase(offer);
        OpenMenu(8);
        // The list counts from 0 and the widgets from 1, so Offer14 is entry 13.
        Click("Page2", "Offer14");
        Dismiss("成功");
        return LocalDataService.GetAllDyPurchases()[13].buy_count;
    }

    private int DrawWithEveryMaterialFull()
    {
        GiveMoney();
        // Filling every material on the list means that whichever one is drawn is already full.
        foreach (var material in new Gift3Popup().idList)
            Inventory.AddMaterial(material, int.MaxValue);
        OpenMenu();
        Gift3Popup.OpenGift3Popup(null);
        Click("Claim");
        return LocalDataService.GetAllDyMaterials().Max(stock => stock.num);
    }
}

/*
 * Buys guns, diamonds and coins in the shop and compares the saved balances with the prices and
 * amounts on the cards. Each test sets the balances first, then opens the shop's tab and turns to
 * the page of the offer. Money and Owned read the result back from the save.
 */
namespace Tessik.Tests.UI;

public sealed class ShopTests : MenuTest
{
    private const int ShopTab = 8;

    /// <summary>
    /// All three balances are compared together, so a purchase that touches the wrong one is
    /// noticed.
    /// </summary>
    private static (int Coins, int Diamonds, int Badges) Money => (Saved.coin, Saved.diamond, Saved.weaponpiece);

    /// <summary>
    /// The 1 among the three numbers marks the currency that the offer costs.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, 0, "金币不足")]
    [InlineData(4, 0, 1, 0, "钻石不足!")]
    [InlineData(8, 0, 1, 0, "钻石不足!")]
    [InlineData(9, 0, 0, 1, "徽章不足")]
    [InlineData(12, 0, 0, 1, "徽章不足")]
    public void AnOfferCostsItsShownPriceAndIsSoldOnce(int number, int coins, int diamonds, int badges, string refusal)
    {
        var offer = LocalDataService.GetAllDyPurchases()[number - 1];
        var (cell, price, owned) = ($"Offer{number}", offer.price, Owned(offer.gun_id));
        // Every balance is one short, so the refusal has to name the offer's own currency.
        OpenWith(price - 1);
        Assert.Equal($"{price}", TextOf($"{cell}/price"));
        Click(cell);
        Dismiss(refusal);
        Assert.Equal(((price - 1, price - 1, price - 1), owned), (Money, Owned(offer.gun_id)));

        OpenWith(price);
        Click(cell);
        Dismiss("成功");
        // The balance that pays is multiplied by 0, the others by 1. A price of 30 in coins leaves
        // (0, 30, 30).
        Assert.Equal((price * (1 - coins), price * (1 - diamonds), price * (1 - badges)), Money);

        // There is money for a second purchase, so only the sold mark can stop it, and it does so
        // without a message.
        OpenWith(price);
        Click(cell);
        Assert.Null(Message);
        Assert.Equal(("已购买!", owned + 1), (TextOf($"{cell}/label"), Owned(offer.gun_id)));

        void OpenWith(int each)
        {
            GiveMoney(each, each, each);
            OpenMenu(ShopTab);
            Click(number > 8 ? "Page2" : "Page1");
        }
    }

    [Fact]
    public void AVideoOfferRemembersItsViewsAndGivesItsGunAtTheThird()
    {
        int gun = LocalDataService.GetAllDyPurchases()[13].gun_id;
        // The shop is opened anew for each view, so the count must outlast the screen: 0/3, 1/3,
        // 2/3.
        for (int views = 0; views < 3; views++)
        {
            OpenMenu(ShopTab);
            Click("Page2");
            Assert.Equal(($"视频 {views}/3", 0), (TextOf("p2"), Owned(gun)));
            Click("Offer14");
            Dismiss("成功");
        }
        // A fourth click brings neither a message nor a second gun.
        Click("Offer14");

        Assert.Equal((null, 1), (Message, Owned(gun)));
    }

    /// <summary>
    /// Pack 1 gives its diamonds only once, and pack 4 gives double the first time: 3320, then
    /// 1660.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0)]
    [InlineData(2, 100, 100)]
    [InlineData(3, 470, 470)]
    [InlineData(4, 3320, 1660)]
    public void ADiamondPackGivesWhatItsCardSays(int pack, int first, int second)
    {
        GiveMoney();
        OpenMenu(ShopTab);
        Click("Page3", $"Pack{pack}");
        Dismiss("成功");
        Assert.Equal(first, Saved.diamond);
        // Read after one purchase: pack 1 is marked as bought, and pack 4 has lost diamond4.
        Assert.Equal((pack == 1, pack != 4), (Shows("diamond1/label"), Shows("diamond4")));

        Click($"Pack{pack}");
        Assert.Equal(first + second, Saved.diamond);
        Assert.Equal($"×{(pack == 4 ? second : first)}", TextOf($"Pack{pack}/Amount"));
    }

    [Theory]
    [InlineData(5, 50, 500)]
    [InlineData(6, 100, 2000)]
    [InlineData(7, 400, 13000)]
    [InlineData(8, 1200, 51000)]
    public void DiamondsAreExchangedAtTheShownRateWhileTheyLast(int pack, int diamonds, int coins)
    {
        // One diamond short of two exchanges. At 50 each, 99 pays for one and leaves 49.
        GiveMoney(diamonds: 2 * diamonds - 1);
        OpenMenu(ShopTab);
        Click("Page3", $"Pack{pack}");
        Dismiss("成功");
        Click($"Pack{pack}");
        Dismiss("钻石不足!");

        Assert.Equal((coins, diamonds - 1, 0), Money);
        Assert.Equal(($"{diamonds}", $"×{coins}"), (TextOf($"Pack{pack}/price"), TextOf($"Pack{pack}/Amount")));
        Assert.Equal($"{coins}", TextOf("CommonPanel/coin"));
    }

    private static int Owned(int gun) => LocalDataService.GetAllDyGuns().Count(row => row.stgun_id == gun);
}

/*
 * Turns a button's number into a currency purchase on the shared player record. Packs 1 to 4 pay
 * out through GiveDiamonds, and 5 to 8 trade diamonds for coins through Exchange. Both finish in
 * OnBuyMoney, which reports success and saves, so balances and flags must be changed before it is
 * called.
 */
using Vexa;

namespace Tessik.Game.UI;

// The currency page: diamond packs, and diamonds exchanged for coins.
public sealed partial class ShopUIManager
{
    private const int DailyPack = 50, VideoPack = 100, SmallPack = 470, LargePack = 1660;

    /// <summary>Packs 3 and 4 cost nothing and have no limit.</summary>
    public void BuyMoney(string index)
    {
        switch (index)
        {
            // Once the flag is cleared, "1" matches no case and the press does nothing.
            case "1" when Player.dailypurchase:
                Player.dailypurchase = false;
                GiveDiamonds(DailyPack);
                break;
            case "2":
                VexaGlobal.StartAds().CallAds(AdKeys.Video, () => GiveDiamonds(VideoPack));
                break;
            case "3":
                GiveDiamonds(SmallPack);
                break;
            case "4":
                // The flag is read before it is cleared: the first purchase gives 1660 * 2 = 3320
                // diamonds, later ones 1660.
                var packs = Player.firstdoublepurchase ? 2 : 1;
                Player.firstdoublepurchase = false;
                GiveDiamonds(LargePack * packs);
                break;
            case "5":
                Exchange(diamonds: 50, coins: 500);
                break;
            case "6":
                Exchange(diamonds: 100, coins: 2000);
                break;
            case "7":
                Exchange(diamonds: 400, coins: 13000);
                break;
            case "8":
                Exchange(diamonds: 1200, coins: 51000);
                break;
        }
    }

    public void OnBuyMoney()
    {
        MessageBoxCtrl.ShowUp("成功", null);
        UIManager.SaveMoney();
    }

    private void GiveDiamonds(int count)
    {
        Player.diamond = MyTools.Gain(Player.diamond, count);
        OnBuyMoney();
        ShowDailyMarks();
    }

    private void Exchange(int diamonds, int coins)
    {
        // Checked before either balance moves, so 30 diamonds against a price of 50 leave both
        // untouched.
        if (!Afford(Player.diamond, diamonds, "钻石不足!"))
            return;
        Player.diamond -= diamonds;
        Player.coin = MyTools.Gain(Player.coin, coins);
        OnBuyMoney();
    }

    private void ShowDailyMarks()
    {
        // The marks have opposite senses: the first appears once the daily pack is taken, the
        // second while the doubling is still available.
        Show("diamond1", !Player.dailypurchase);
        Show("diamond4", Player.firstdoublepurchase);
    }
}

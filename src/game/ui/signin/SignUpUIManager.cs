/*
 * Pays out a seven-day attendance series and sells a pack with random amounts of materials.
 * Progress lives in the shared player record: signDay is the number of the last day claimed, and
 * isSignUped bars another claim while it is set. SignUp accepts only the next day, lets GrantDay
 * hand out its reward, saves, and then has InitSignUp redraw the marks.
 */
namespace Tessik.Game.UI;

/// <summary>The weekly attendance rewards, and a pack of materials for coins.</summary>
public sealed class SignUpUIManager : GameCtrlBase
{
    private const int Days = 7, RewardCard = 3, RewardGun = 11, RewardMagazines = 5, PackPrice = 1000, MostOfEachMaterial = 5;

    /// <summary>
    /// One pack adds some of each id, 1 to 5 pieces, so 6 to 30 pieces in total.
    /// </summary>
    private static readonly int[] PackMaterials = [3, 6, 9, 12, 15, 99];

    public Color selectedColor = Color.FromBytes(135, 219, 32);
    public Color normalColor = Color.FromBytes(218, 205, 173);
    public int curSubPanelIndex;

    private static PlayerInfo Player => UIManager.playerInfo;

    public static SignUpUIManager OpenSignUpPanel() =>
        Open<SignUpUIManager>(UIManager.MenuFolder + "SignUpPanel", UIManager.uiRoot);

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        InitSignUp();
        OpenSubPanel("1");
    }

    public void InitSignUp()
    {
        for (var day = 1; day <= Days; day++)
        {
            // With signDay at 2, days 1 and 2 show as gained and days 3 to 7 as still to gain.
            Show($"day{day}gain", Player.signDay < day);
            Show($"day{day}gained", Player.signDay >= day);
        }
    }

    public void OpenSubPanel(string index)
    {
        // Kept because TurnPage overwrites the field. Zero means that no page was open yet, so
        // there is no old button to recolour.
        var previous = curSubPanelIndex;
        if (!TurnPage(ref curSubPanelIndex, index, "subpanel"))
            return;
        if (previous != 0)
            Set($"btn{previous}", normalColor);
        Set($"btn{curSubPanelIndex}", selectedColor);
    }

    public void SignUp(string index)
    {
        // With signDay at 2, only "3" passes; days can be neither skipped nor repeated.
        if (Player.isSignUped || ParseNumber(index) != Player.signDay + 1)
            return;
        LocalDataService.InOneWrite(() =>
        {
            // The increment comes first, so the record and the reward agree: signDay goes from 2
            // to 3 and day 3's coins are granted.
            GrantDay(++Player.signDay);
            Player.isSignUped = true;
            UIManager.SaveMoney();
        });
        InitSignUp();
    }

    public void BuyGift()
    {
        if (Player.coin < PackPrice)
        {
            MessageBoxCtrl.ShowUp("金币不足!", null);
            return;
        }
        // Payment and materials belong to one write, so the price is not stored without the goods.
        LocalDataService.InOneWrite(() =>
        {
            Player.coin -= PackPrice;
            UIManager.SaveMoney();
            // The upper bound of the range is exclusive, hence the added 1.
            foreach (var material in PackMaterials)
                Inventory.AddMaterial(material, Rng.Range(1, MostOfEachMaterial + 1));
        });
    }

    /// <summary>
    /// Coins and diamonds change only in memory here and rely on the SaveMoney call that follows in
    /// SignUp.
    /// </summary>
    private static void GrantDay(int day)
    {
        switch (day)
        {
            case 1:
                Inventory.AddExpCard(RewardCard, 1);
                break;
            case 2:
                Player.coin = MyTools.Gain(Player.coin, 500);
                break;
            case 3:
                Player.coin = MyTools.Gain(Player.coin, 750);
                break;
            case 4:
                AddAmmunition();
                break;
            case 5:
                Player.coin = MyTools.Gain(Player.coin, 1000);
                break;
            case 6:
                Player.diamond = MyTools.Gain(Player.diamond, 100);
                break;
            case 7:
                Inventory.AddGun(RewardGun);
                break;
        }
    }

    private static void AddAmmunition()
    {
        // Five magazines of the reward gun: if its bulletcount were 30, this would be 150 rounds.
        var rounds = RewardMagazines * LocalDataService.GetStGunById(RewardGun).bulletcount;
        // The stock is keyed by the gun's id. Without a row yet, one is inserted holding just
        // these rounds; otherwise they are added to it.
        if (LocalDataService.GetDyBulletById(RewardGun) is not { } stock)
        {
            LocalDataService.InsertDyBullet(new DyBullet { id = RewardGun, count = rounds });
            return;
        }
        stock.count = MyTools.Gain(stock.count, rounds);
        LocalDataService.UpdateDyBullet(stock);
    }
}

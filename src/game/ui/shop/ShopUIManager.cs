/*
 * Lists the gun offers and sells them for coins, diamonds, badges or watched videos. InitUI loads
 * the offers into dyPurchases, and the other methods reach an offer by its index there, so it must
 * run before a purchase. BuyWeapon takes the price and calls Sell at once, while a video offer
 * goes through CountVideo, which calls Sell when enough have been watched. Sell closes the offer,
 * adds the gun and saves.
 */
using Vexa;

namespace Tessik.Game.UI;

/// <summary>The shop tab: sixteen guns that are each sold once, and a page of currency.</summary>
public sealed partial class ShopUIManager : GameCtrlBase
{
    private const int OffersPerPage = 8, VideosPerGun = 3;

    // An offer's currency follows from its position.
    private const int FirstForDiamonds = 3, FirstForBadges = 8, FirstForVideos = 12;

    public int curSubPanelIndex;
    public DyPurchase[] dyPurchases = [];

    private static PlayerInfo Player => UIManager.playerInfo;

    public static ShopUIManager OpenShopPanel() => Open<ShopUIManager>(UIManager.MenuFolder + "ShopPanel", UIManager.uiRoot);

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        OpenSubPanel("1");
        dyPurchases = LocalDataService.GetAllDyPurchases();
        for (var position = 0; position < dyPurchases.Length; position++)
            ShowOffer(position);
        ShowDailyMarks();
    }

    public void OpenSubPanel(string index) => TurnPage(ref curSubPanelIndex, index, "subpanel", "select");

    public void BuyWeapon(string index)
    {
        // Buttons count from 1: "9" gives position 8, the first offer priced in badges.
        int position = ParseNumber(index) - 1, price = dyPurchases[position].price;
        // The highest threshold comes first, because position 9 also meets the one for diamonds.
        // Positions 0 to 2 fall through to coins.
        switch (position)
        {
            case >= FirstForVideos:
                // Returns instead of reaching Sell below, since the sale has to wait for the ad's
                // callback and takes no balance.
                VexaGlobal.StartAds().CallAds(AdKeys.Video, () => CountVideo(position));
                return;
            case >= FirstForBadges:
                if (!Afford(Player.weaponpiece, price, "徽章不足"))
                    return;
                // Changed in memory only; the save comes with OnBuyMoney inside Sell.
                Player.weaponpiece -= price;
                break;
            case >= FirstForDiamonds:
                if (!Afford(Player.diamond, price, "钻石不足!"))
                    return;
                Player.diamond -= price;
                break;
            default:
                if (!Afford(Player.coin, price, "金币不足"))
                    return;
                Player.coin -= price;
                break;
        }
        Sell(position);
    }

    /// <summary>
    /// The count and the sale it may trigger share one write, inside which Sell opens its own.
    /// </summary>
    private void CountVideo(int position) => LocalDataService.InOneWrite(() =>
    {
        var offer = dyPurchases[position];
        offer.buy_count = MyTools.Gain(offer.buy_count, 1);
        LocalDataService.UpdateDyPurchase(offer);
        ShowOffer(position);
        // Videos 1 and 2 show the message here; the third sells, and Sell shows it through
        // OnBuyMoney, so it appears once either way.
        if (offer.buy_count == VideosPerGun)
            Sell(position);
        else
            MessageBoxCtrl.ShowUp("成功", null);
    });

    // The offer, the gun and the price are saved together.
    private void Sell(int position) => LocalDataService.InOneWrite(() =>
    {
        var offer = dyPurchases[position];
        // Zero is what marks an offer as sold: ShowOffer then shows the cover and disables the
        // button.
        offer.count = 0;
        LocalDataService.UpdateDyPurchase(offer);
        Inventory.AddGun(offer.gun_id);
        ShowOffer(position);
        OnBuyMoney();
    });

    private void ShowOffer(int position)
    {
        var offer = dyPurchases[position];
        var gun = LocalDataService.GetStGunById(offer.gun_id);
        var goods = Goods.Of(gun);
        // Position 8 becomes child 0 of subpanel2, so the children's order in the panel must match
        // that of the offers.
        var cell = ObjectOf($"subpanel{position / OffersPerPage + 1}").Children[position % OffersPerPage];
        Part<Label>("txt").Text = goods.Kind;
        Part<Label>("name").Text = goods.Name;
        Part<Sprite>("icon").SpriteName = goods.Icon;
        Part<Sprite>("quality").Color = goods.Color;
        Part<Label>("soldout/label").Text = "已购买!";
        cell.Find("soldout")!.SetActive(offer.count == 0);
        cell.Require<Button>().Enabled = offer.count != 0;
        // Video offers show their progress instead of a price, position 12 in p1, position 13 in
        // p2 and so on.
        if (position < FirstForVideos)
            Part<Label>("price").Text = $"{offer.price}";
        else
            Set($"p{position - FirstForVideos + 1}", $"视频 {offer.buy_count}/{VideosPerGun}");

        T Part<T>(string path) where T : Widget => cell.Find(path)!.Require<T>();
    }

    /// <summary>
    /// Only checks and reports; the caller deducts. Owning exactly the price is enough.
    /// </summary>
    private static bool Afford(int owned, int price, string refusal)
    {
        if (owned < price)
            MessageBoxCtrl.ShowUp(refusal, null);
        return owned >= price;
    }
}

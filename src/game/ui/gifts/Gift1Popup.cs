using System.Globalization;
using Vexa;

namespace Tessik.Game.UI;

/// <summary>The daily gift: diamonds and one of four guns, once each calendar day.</summary>
public sealed class Gift1Popup : GiftPopup
{
    private const string LastGiftKey = "freetime";
    private const int Diamonds = 120;

    public int[] gunList = [4, 9, 13, 17];

    public static Gift1Popup OpenGift1Popup() => OpenGift<Gift1Popup>();

    /// <summary>Whether today's gift is still open, given the time of the last one.</summary>
    public static bool IsToday(long seconds) => Trans(Clock.UtcNow - Clock.Now.TimeOfDay) >= seconds;

    /// <summary>A time in UTC as seconds since 1970.</summary>
    public static long Trans(DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;

    public void Click()
    {
        if (IsToday(long.Parse(Prefs.GetString(LastGiftKey, "0"), CultureInfo.InvariantCulture)))
            VexaGlobal.StartAds().CallAds(AdKeys.Video, Grant);
        else
            MessageBoxCtrl.ShowUp("今天已领取", null);
    }

    private void Grant()
    {
        var gun = gunList[Rng.Range(0, gunList.Length)];
        LocalDataService.InOneWrite(() =>
        {
            AddDiamonds(Diamonds);
            Inventory.AddGun(gun);
        });
        Finish(new() { [Goods.Diamonds] = Diamonds, [gun] = 1 });

        var now = Trans(Clock.UtcNow).ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(LastGiftKey, now);
        Prefs.Save();
        Log.Info(now);
    }
}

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
    public static bool IsToday(long seconds) => Trans(StartOfLocalDay()) >= seconds;

    /// <summary>A time in UTC as seconds since 1970.</summary>
    public static long Trans(DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The local midnight, in UTC. Now less the time of day would be an hour off on the days when the clocks change.
    /// </summary>
    private static DateTime StartOfLocalDay()
    {
        var (zone, midnight) = (Clock.LocalZone, Clock.Now.Date);
        // Where the clocks skip midnight, the day begins as they jump.
        var offset = zone.GetUtcOffset(zone.IsInvalidTime(midnight) ? midnight.AddTicks(-1) : midnight);
        return DateTime.SpecifyKind(midnight - offset, DateTimeKind.Utc);
    }

    public void Click()
    {
        if (IsToday(Prefs.GetLong(LastGiftKey)))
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

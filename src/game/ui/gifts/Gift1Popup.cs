using System.Globalization;
using Vexa;

namespace Tessik.Game.UI;

/// <summary>The daily gift: diamonds and one of four guns, once each calendar day.</summary>
public sealed class Gift1Popup : GiftPopup
{
    private const string LastGiftKey = SaveUpgrade.GiftColumn;
    private const int Diamonds = 120;

    public int[] gunList = [4, 9, 13, 17];

    public static Gift1Popup OpenGift1Popup() => OpenGift<Gift1Popup>();

    /// <summary>Whether today's gift is still open, given the time of the last one.</summary>
    public static bool IsToday(long seconds) => Trans(StartOfLocalDay()) >= seconds;

    /// <summary>A time in UTC as seconds since 1970.</summary>
    public static long Trans(DateTime time) => RewardMarks.ToSeconds(time);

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
        if (IsToday(LastGiven))
            VexaGlobal.StartAds().CallAds(AdKeys.Video, Grant);
        else
            MessageBoxCtrl.ShowUp("今天已领取", null);
    }

    /// <summary>The save's record of the last gift; the preference of the same name is only a copy of it.</summary>
    private static long LastGiven => RewardMarks.Time(UIManager.playerInfo.freetime, $"playerinfo.{LastGiftKey}");

    // The gift and its time are saved in one write, so that no crash or full disk can leave one without the other.
    private void Grant()
    {
        var (gun, now) = (gunList[Rng.Range(0, gunList.Length)], RewardMarks.Now);
        LocalDataService.InOneWrite(() =>
        {
            UIManager.playerInfo.freetime = now;
            AddDiamonds(Diamonds);
            Inventory.AddGun(gun);
        });
        Finish(new() { [Goods.Diamonds] = Diamonds, [gun] = 1 });

        // The copy that earlier versions read. A failure to write it is logged and harms nothing: the save holds the time.
        var text = now.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(LastGiftKey, text);
        Log.Info(text);
    }
}

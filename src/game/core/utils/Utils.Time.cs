/*
 * Formats durations given in seconds, and converts between Unix seconds, dates and local texts.
 * The duration methods split a count by division and remainder with the constants below; they
 * differ in whether days are split off or hours run past 23, and in which parts are padded. The
 * countdown methods share Colons, which pads each part through _getFormatTimeString. The date
 * methods count from the UTC epoch and take the present from Clock.
 */
using System.Globalization;
using static System.FormattableString;

namespace CommonUtilities;

public static partial class Utils
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>Whole days drop out.</summary>
    public static string ts2HMS(long ts) => Invariant($"{ts % Day / Hour}:{ts % Hour / Minute:00}:{ts % Minute:00}");

    /// <summary>
    /// Hours are not wrapped into days. With a space as sp, 3725 gives "1H 02M 05S" when fixzero is
    /// set and "1H 2M 5S" otherwise.
    /// </summary>
    public static string ts2HSMWithUnit(long ts, string sp, bool fixzero) => fixzero
        ? Invariant($"{ts / Hour}H{sp}{ts % Hour / Minute:00}M{sp}{ts % Minute:00}S")
        : Invariant($"{ts / Hour}H{sp}{ts % Hour / Minute}M{sp}{ts % Minute}S");

    public static string ts2HM(long ts) => Invariant($"{ts / Hour}h {ts % Hour / Minute:00}m");

    public static string ts2DHM(long ts) => Invariant($"{ts / Day}d {ts % Day / Hour}h {ts % Hour / Minute}m");

    /// <summary>
    /// Returns the same text as ts2DHM and also hands out its three numbers; for 93784 they are 1,
    /// 2 and 3.
    /// </summary>
    public static string ts2SeperateDHM(long ts, out int d, out int h, out int m)
    {
        (d, h, m) = ((int)(ts / Day), (int)(ts % Day / Hour), (int)(ts % Hour / Minute));
        return ts2DHM(ts);
    }

    /// <summary>
    /// The day count stands unpadded before the clock: 93784 gives "1 02:03:04" with seconds and "1
    /// 02:03" without.
    /// </summary>
    public static string FormatDowncount(int dc, bool withSeconds) => withSeconds
        ? $"{IntToString(dc / Day)} {FormatDowncountByHour(dc % Day)}"
        : $"{IntToString(dc / Day)} {Colons(dc % Day / Hour, dc % Hour / Minute)}";

    /// <summary>
    /// Hours grow past 23 here, so 90000 gives "25:00:00"; FormatDowncount takes the days off
    /// first.
    /// </summary>
    public static string FormatDowncountByHour(int dc) => Colons(dc / Hour, dc % Hour / Minute, dc % Minute);

    public static string _getFormatTimeString(int t) => t > 9 ? IntToString(t) : "0" + IntToString(t);

    public static DateTime FromUnixTime(int unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>
    /// The clock reading equals that of FromUnixTime, but without the UTC mark, so ToUniversalTime
    /// would take it for local time.
    /// </summary>
    public static DateTime fromUnixTime_UTC(int d) => DateTime.SpecifyKind(FromUnixTime(d), DateTimeKind.Unspecified);

    /// <summary>Rounds to the nearest second.</summary>
    public static int ToUnixTime(DateTime time) => Convert.ToInt32((time - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>
    /// Cuts off the fraction of a second, where ToUnixTime rounds it.
    /// </summary>
    public static long getUnixTime_UTC_NOW() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// Both dates are in UTC, so the day changes at midnight UTC and not at the player's midnight.
    /// </summary>
    public static bool IsInToday(int unixTime) => FromUnixTime(unixTime).Date == Clock.UtcNow.Date;

    /// <summary>
    /// Follows the player's own culture, so the layout varies between devices and is not fit for
    /// parsing back.
    /// </summary>
    public static string UnixTimeToString(int seconds) =>
        FromUnixTime(seconds).ToLocalTime().ToString(CultureInfo.CurrentCulture);

    /// <summary>A text that does not match its format is logged, and the present time stands in.</summary>
    public static string UTCTimeToLocalTime(string utcTime, string informat, string outformat)
    {
        // AssumeUniversal reads a text without a zone as UTC, and the parser then returns the
        // moment in local time, so no further conversion is needed.
        if (!DateTime.TryParseExact(
            utcTime, informat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var local))
        {
            Log.Error("Time format exception!" + utcTime);
            local = Clock.Now;
        }
        return local.ToString(outformat, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Pads each part to at least two digits and leaves longer ones whole.
    /// </summary>
    private static string Colons(params int[] parts) => string.Join(':', parts.Select(_getFormatTimeString));
}

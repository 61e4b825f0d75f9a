namespace Tessik.Game.Data;

/// <summary>
/// What a reward that comes once a day keeps of its last giving. A value that the game never writes, such as a time further
/// ahead than a clock can be wrong by, would lock the reward for years or open it many times over: it reads as never set, with
/// one warning that names where it was kept.
/// </summary>
public static class RewardMarks
{
    /// <summary>Times are kept in UTC, so time zones play no part; a clock more than a day fast is a wrong date.</summary>
    public const long MostAheadSeconds = 24 * 60 * 60;

    private static readonly HashSet<string> warned = [];

    public static long Now => ToSeconds(Clock.UtcNow);

    public static long ToSeconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>A time in seconds since 1970 in UTC, or 0 when it lies too far ahead.</summary>
    public static long Time(long seconds, string place) =>
        seconds <= Now + MostAheadSeconds ? seconds : NeverSet(place, "lies in the future");

    /// <summary>A count of days taken, or 0 when it is not one from 0 to <paramref name="most"/>.</summary>
    public static int Count(int days, int most, string place) =>
        days is >= 0 && days <= most ? days : (int)NeverSet(place, $"is not a count from 0 to {most}");

    // The value itself is not shown: it is outside input.
    private static long NeverSet(string place, string why)
    {
        if (warned.Add(place))
            Log.Warning($"The value kept in {place} {why}, so it is taken as never set.");
        return 0;
    }

    [OnRuntimeReset]
    private static void Forget() => warned.Clear();
}

/*
 * Checks that the daily gift follows the local calendar day and not a span of 24 hours, even when
 * the clocks change. Each row starts the runtime with a stopped calendar in a zone of its own, so
 * the machine's time and zone play no part.
 */
using System.Globalization;

namespace Tessik.Tests.UI;

public sealed class DailyGiftDayTests : EngineTest
{
    // Forward at 02:00 on the last Sunday of March, back at 03:00 on the last Sunday of October.
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Summer time", TimeSpan.FromHours(1), "Summer time", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// On 29 March local midnight is 23:00 UTC, but noon's summer offset would put it at 22:00 and
    /// take a gift at 22:30 UTC for today's. October is the reverse case.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29 12:00", "2026-03-28 23:30", true)]
    [InlineData("2026-10-25 12:00", "2026-10-25 00:30", false)]
    [InlineData("2026-06-15 00:10", "2026-06-14 23:50", true)]
    [InlineData("2026-06-15 23:50", "2026-06-15 00:10", false)]
    public void TheDailyGiftOpensAgainAtLocalMidnight(string now, string lastGift, bool isOpen)
    {
        Runtime.Start(Runtime.Options with { Calendar = new StoppedCalendar(Utc(now)) });
        // IsToday is true when the gift can be taken again, not when it was taken today.
        Assert.Equal(isOpen, Gift1Popup.IsToday(Gift1Popup.Trans(Utc(lastGift))));
    }

    private static DateTime Utc(string localTime) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(localTime, CultureInfo.InvariantCulture), Zone);

    private sealed class StoppedCalendar(DateTime utc) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => Zone;

        /// <summary>
        /// The time is of UTC kind, so the offset becomes zero.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new(utc);
    }
}

namespace Tessik.Engine;

/// <summary>Game time. It moves only with the ticks, so a seed and the same input give the same run.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The unscaled length of a tick and of a physics step, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s takes six ticks and not seven.</summary>
    private const double Slack = 1e-5;

    /// <summary>The speed of game time; a change takes effect with the next tick's <see cref="DeltaTime"/>.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Time => (float)ExactTime;

    public static float DeltaTime { get; private set; } = Step;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    public static float UnscaledDeltaTime => Step;

    /// <summary>The number of ticks begun since launch.</summary>
    public static int Frame { get; private set; }

    public static DateTime UtcNow => Runtime.Options.Calendar?.GetUtcNow().UtcDateTime
        ?? Runtime.Options.StartDate.AddSeconds(ExactUnscaledTime);

    /// <summary>The player's local date and time. A run without a calendar is in UTC.</summary>
    public static DateTime Now => Runtime.Options.Calendar?.GetLocalNow().DateTime ?? UtcNow;

    /// <summary>The time zone of <see cref="Now"/>.</summary>
    public static TimeZoneInfo LocalZone => Runtime.Options.Calendar?.LocalTimeZone ?? TimeZoneInfo.Utc;

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime => (double)Frame / TicksPerSecond;

    internal static bool HasReached(double time) => ExactTime + Slack >= time;

    internal static bool HasReachedUnscaled(double time) => ExactUnscaledTime + Slack >= time;

    internal static void Advance()
    {
        Frame++;
        DeltaTime = Step * Scale;
        ExactTime += (double)Scale / TicksPerSecond;
    }

    [OnRuntimeReset]
    private static void Forget() => (Scale, DeltaTime, Frame, ExactTime) = (1, Step, 0, 0);
}

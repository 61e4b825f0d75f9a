namespace Kestrane;

/// <summary>The framework clock: whole seconds since 1970, from the device or counted on from a server's time.</summary>
public static class Time
{
    private const int NoOffset = -1;

    private static readonly DateTime _epoc = new(1970, 1, 1);
    private static int _offset = NoOffset;

    /// <summary>Whether a server time was set.</summary>
    public static bool Valid => _offset > 0;

    public static int Now
    {
        get => Valid ? (int)realtimeSinceStartup + _offset : ToPosixTime(Clock.UtcNow);
        set => _offset = value - (int)realtimeSinceStartup;
    }

    public static float deltaTime => Clock.DeltaTime;

    public static float timeScale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float realtimeSinceStartup => Clock.UnscaledTime;

    /// <summary>Takes the time as it reads, whatever its zone.</summary>
    public static int ToPosixTime(DateTime time) => (int)(time - _epoc).TotalSeconds;

    public static DateTime FromPosixTime(int time) => _epoc.AddSeconds(time);

    public static int Since(DateTime dt) => Math.Max(0, (int)(Clock.Now - dt).TotalSeconds);

    public static int Since(int t) => Math.Max(0, Now - t);

    [OnRuntimeReset]
    private static void Forget() => _offset = NoOffset;
}

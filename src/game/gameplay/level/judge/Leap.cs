namespace Tessik.Game.Gameplay;

/// <summary>
/// How far the hero gets from where he stands, stepped tick by tick from his motor's own figures as the physics steps
/// them: a jump, the second jump at its top, and the fall after it, with the stick held all the way over.
/// </summary>
public sealed class Leap
{
    /// <summary>The motor's move for a stick held over: the hero's controller doubles the stick.</summary>
    private const float FullStick = 2;

    /// <summary>
    /// Room for a map laid out to the very figure: a hero who stands on a ledge's edge takes off a little past it.
    /// </summary>
    private const float Margin = 0.15f;

    /// <summary>The feet's height over the take-off at each tick of the leap.</summary>
    private readonly List<float> heights = [0];

    /// <param name="deepest">How far below the take-off the fall is followed.</param>
    public Leap(PlayerController hero, float deepest)
    {
        var motor = hero.Require<CharacterThirdPerson>();
        var gravity = Physics.Gravity.Length() * (hero.Get<Body>()?.GravityScale ?? 1);
        Speed = motor.airSpeed * FullStick;
        var (height, rising, second) = (0f, motor.jumpPower, motor.doubleJumpEnabled);
        while (height > -deepest && heights.Count < MaxTicks(deepest, gravity))
        {
            if (second && rising <= 0)
                (rising, second) = (motor.jumpPower * motor.doubleJumpPowerMlp, false);
            rising -= gravity * Clock.Step;
            height += rising * Clock.Step;
            heights.Add(height);
        }
        Height = heights.Max();
        Carry = Across(0) - Margin;
    }

    /// <summary>How high the feet get over the take-off, with both jumps.</summary>
    public float Height { get; }

    /// <summary>How far the hero carries before he is back at the height he took off from.</summary>
    public float Carry { get; }

    /// <summary>His speed across, in the air.</summary>
    public float Speed { get; }

    /// <summary>
    /// The furthest across that the feet can be while <paramref name="rise"/> over the take-off (below it, if negative),
    /// with the margin; less than zero when that is higher than he jumps.
    /// </summary>
    public float Across(float rise)
    {
        var last = heights.FindLastIndex(height => height >= rise - Margin);
        return last < 0 ? -1 : (Speed * last * Clock.Step) + Margin;
    }

    /// <summary>More than a leap and a fall to <paramref name="deepest"/> take: without gravity it would never end.</summary>
    private static int MaxTicks(float deepest, float gravity) =>
        (int)((MathF.Sqrt(2 * (deepest + 10) / MathF.Max(gravity, 1)) + 3) * Clock.TicksPerSecond);
}

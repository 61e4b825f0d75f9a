namespace Tessik.Tools;

/// <summary>
/// What the pilot does with the direction, crouch and jump keys over the next second or so. Times are ticks from now.
/// </summary>
internal readonly record struct Move(
    int Direction, int From, int Until, int Jump = Move.Never, int SecondJump = Move.Never, bool Crouch = false)
{
    public const int Never = -1;

    public static readonly Move[] OnGround =
        [.. Repertoire([(Never, Never), (0, Never), (0, 15), (0, 27), (0, 42)]), new(0, 0, 0, Crouch: true)];
    public static readonly Move[] InAir = [.. Repertoire([(Never, Never)])];
    public static readonly Move[] InAirWithJump = [.. Repertoire([(Never, Never), (Never, 1), (Never, 12), (Never, 27)])];

    public int DirectionAt(int tick) => tick >= From && tick < Until ? Direction : 0;

    /// <summary>What is left of the move after that many ticks.</summary>
    public Move After(int ticks) => this with
    {
        From = From - ticks,
        Until = Until - ticks,
        Jump = Math.Max(Jump - ticks, Never),
        SecondJump = Math.Max(SecondJump - ticks, Never),
    };

    private static IEnumerable<Move> Repertoire((int First, int Second)[] jumps)
    {
        foreach (var (first, second) in jumps)
        {
            yield return new Move(0, 0, 0, first, second);
            foreach (var direction in new[] { 1, -1 })
            {
                foreach (var until in new[] { 3, 9, 18, 27, 39, 51, 66, 84, 102 })
                    yield return new Move(direction, 0, until, first, second);
                // Up first, then over: round an overhang, or above a shot.
                if (second != Never)
                    yield return new Move(direction, second, second + 30, first, second);
            }
        }
    }
}

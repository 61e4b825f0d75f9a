namespace Tessik.Tools;

/// <summary>
/// Keeps the beat of a row of vanishing bricks. One who sees only the screen times the beat by watching it twice, and
/// until then trusts no brick of the row.
/// </summary>
internal sealed class BrickWatch(DisappearedBrickQueue row, Sight sight)
{
    private int lastIndex = row.index;
    private float lastStep = Clock.Time;
    private float? beat = sight.IsHuman ? null : row.time;
    private bool hasSeenStep;

    public List<Collider> Bricks { get; } = [.. row.bricks.Select(slot => slot.GetInChildren<Collider>(includeInactive: true)!)];

    public void Watch()
    {
        if (row.index == lastIndex)
            return;
        var isInView = Bricks.Exists(brick => sight.Shows(Area.Of(brick.Bounds)));
        if (sight.IsHuman && isInView && hasSeenStep)
            beat = Clock.Time - lastStep;
        hasSeenStep = isInView;
        (lastIndex, lastStep) = (row.index, Clock.Time);
    }

    /// <summary>The ticks from now between which a brick is there, now or next; null for a brick of another row.</summary>
    public (int From, int Until)? PresenceOf(Collider brick)
    {
        if (Bricks.IndexOf(brick) is not (>= 0 and var slot))
            return null;
        if (beat is not { } time)
            return (0, 0);
        var age = (row.index - 1 - slot + Bricks.Count) % Bricks.Count;
        var appears = age < row.count ? -age : Bricks.Count - age;
        return (TickOfStep(appears, time), TickOfStep(appears + row.count, time));
    }

    private int TickOfStep(int step, float time) => (int)((lastStep + step * time - Clock.Time) * Clock.TicksPerSecond);
}

namespace Tessik.Tools;

/// <summary>Keeps the beat of a row of vanishing bricks.</summary>
internal sealed class BrickWatch(DisappearedBrickQueue row)
{
    private int lastIndex = row.index;
    private float lastStep = Clock.Time;

    public List<Collider> Bricks { get; } = [.. row.bricks.Select(slot => slot.GetInChildren<Collider>(includeInactive: true)!)];

    public void Watch()
    {
        if (row.index != lastIndex)
            (lastIndex, lastStep) = (row.index, Clock.Time);
    }

    /// <summary>The ticks from now between which a brick is there, now or next; null for a brick of another row.</summary>
    public (int From, int Until)? PresenceOf(Collider brick)
    {
        if (Bricks.IndexOf(brick) is not (>= 0 and var slot))
            return null;
        var age = (row.index - 1 - slot + Bricks.Count) % Bricks.Count;
        var appears = age < row.count ? -age : Bricks.Count - age;
        return (TickOfStep(appears), TickOfStep(appears + row.count));
    }

    private int TickOfStep(int step) => (int)((lastStep + step * row.time - Clock.Time) * Clock.TicksPerSecond);
}

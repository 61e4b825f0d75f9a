namespace Tessik.Tools;

/// <summary>
/// Keeps the beat of a row of vanishing bricks. One who sees only the screen learns the row by watching it: the beat
/// from the shortest time between two bricks seen appearing, how many stand at once from the most seen together, and
/// where the row has got to from the last brick seen appearing. Until it has seen all three it trusts no brick of the row.
/// </summary>
internal sealed class BrickWatch(DisappearedBrickQueue row, Sight sight)
{
    private readonly bool[] wasShown = [.. row.bricks.Select(slot => slot.ActiveSelf)];
    private readonly bool[] wasInView = new bool[row.bricks.Count];
    private int lastIndex = row.index;
    private float lastStep = Clock.Time;
    private float? beat = sight.IsHuman ? null : row.time;
    private bool hasSeenStep;
    private int mostShown;
    private int? lastAppeared;

    public List<Collider> Bricks { get; } = [.. row.bricks.Select(slot => slot.GetInChildren<Collider>(includeInactive: true)!)];

    /// <summary>Call every tick.</summary>
    public void Watch()
    {
        if (sight.IsHuman)
        {
            WatchBricks();
            return;
        }
        if (row.index == lastIndex)
            return;
        (lastIndex, lastStep) = (row.index, Clock.Time);
    }

    /// <summary>The ticks from now between which a brick is there, now or next; null for a brick of another row.</summary>
    public (int From, int Until)? PresenceOf(Collider brick)
    {
        if (Bricks.IndexOf(brick) is not (>= 0 and var slot))
            return null;
        if (beat is not { } time || (sight.IsHuman ? Reckon(time) : (row.index - 1, row.count)) is not var (appeared, count))
            return (0, 0);
        var age = (appeared - slot + 2 * Bricks.Count) % Bricks.Count;
        var appears = age < count ? -age : Bricks.Count - age;
        return (TickOfStep(appears, time), TickOfStep(appears + count, time));
    }

    private int TickOfStep(int step, float time) => (int)((lastStep + step * time - Clock.Time) * Clock.TicksPerSecond);

    /// <summary>Where the row has got to by now, counting on from the last step seen; null until enough has been seen.</summary>
    private (int Appeared, int Count)? Reckon(float time)
    {
        if (lastAppeared is not { } appeared || mostShown == 0)
            return null;
        var steps = (int)MathF.Floor((Clock.Time - lastStep) / time);
        (lastAppeared, lastStep) = ((appeared + steps) % Bricks.Count, lastStep + steps * time);
        return (lastAppeared.Value, mostShown);
    }

    private void WatchBricks()
    {
        var shown = 0;
        for (var slot = 0; slot < Bricks.Count; slot++)
        {
            var isInView = sight.Shows(Area.Of(Bricks[slot].Bounds));
            var isShown = row.bricks[slot].ActiveSelf;
            if (isInView && wasInView[slot] && isShown && !wasShown[slot])
                SeeAppear(slot);
            shown += isInView && isShown ? 1 : 0;
            (wasInView[slot], wasShown[slot]) = (isInView, isInView ? isShown : wasShown[slot]);
        }
        mostShown = Math.Max(mostShown, shown);
    }

    private void SeeAppear(int slot)
    {
        if (hasSeenStep && Clock.Time - lastStep is var since && since > 0)
            beat = MathF.Min(beat ?? since, since);
        (hasSeenStep, lastAppeared, lastStep) = (true, slot, Clock.Time);
    }
}

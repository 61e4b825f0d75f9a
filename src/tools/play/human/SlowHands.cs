namespace Tessik.Tools;

/// <summary>
/// Keys pressed and released as a person's fingers do: each change lands up to <see cref="LongestLag"/> ticks late,
/// in the order it was asked for. The pointer goes straight through.
/// </summary>
internal sealed class SlowHands(Hands inner, int seed) : Hands
{
    /// <summary>Three ticks, a twentieth of a second; a change never lands more than 0.06 s late.</summary>
    public const int LongestLag = 3;

    private readonly Random jitter = new(seed);
    private readonly Dictionary<Key, bool> asked = [];
    private readonly Dictionary<Key, Queue<(bool Down, int Due)>> pending = [];

    public override void SetKey(Key key, bool down)
    {
        if (asked.TryGetValue(key, out var was) && was == down)
            return;
        asked[key] = down;
        var queue = pending.TryGetValue(key, out var known) ? known : pending[key] = new();
        // A change never overtakes the one before it, nor lands in the same tick: the game would not see that press.
        var due = Clock.Frame + jitter.Next(LongestLag + 1);
        queue.Enqueue((down, queue.Count > 0 ? Math.Max(due, queue.Last().Due + 1) : due));
    }

    /// <summary>Lets through the changes that are due. Call every tick, before it runs.</summary>
    public void Flush()
    {
        foreach (var (key, queue) in pending)
        {
            while (queue.TryPeek(out var change) && change.Due <= Clock.Frame)
                inner.SetKey(key, queue.Dequeue().Down);
        }
    }

    public override void SetPointer(Vector2 point) => inner.SetPointer(point);

    public override void SetButton(bool down) => inner.SetButton(down);

    public override void Scroll(float notches) => inner.Scroll(notches);

    public override void ReleaseAll()
    {
        asked.Clear();
        pending.Clear();
        inner.ReleaseAll();
    }
}

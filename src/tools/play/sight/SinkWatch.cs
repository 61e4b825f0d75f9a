namespace Tessik.Tools;

/// <summary>
/// Learns how long a sinking brick holds once it has turned red, by watching bricks go, as a player does. Until it has
/// seen one go, it expects a red brick to go at once.
/// </summary>
internal sealed class SinkWatch(Sight sight)
{
    private readonly List<SinkableBrick> bricks = Scenes.FindComponents<SinkableBrick>();
    private readonly Dictionary<SinkableBrick, int> reddenedAt = [];
    private int? holdsRed;

    /// <summary>Call every tick.</summary>
    public void Watch()
    {
        foreach (var brick in bricks)
        {
            if (brick.Owner.GetInChildren<Collider>() is not { } body || !sight.Shows(Area.Of(body.Bounds)))
                continue;
            // A falling brick stays red until it is back, so only its first frame of falling tells anything.
            if (brick.isSinked)
            {
                if (reddenedAt.Remove(brick, out var since))
                    holdsRed = Math.Min(holdsRed ?? int.MaxValue, Clock.Frame - since);
            }
            else if (brick.isColorChanged)
            {
                reddenedAt.TryAdd(brick, Clock.Frame);
            }
            else
            {
                reddenedAt.Remove(brick);
            }
        }
    }

    /// <summary>The ticks from now between which the brick is there, as far as its looks tell.</summary>
    public (int From, int Until) PresenceOf(SinkableBrick brick) => brick.isSinked
        ? (0, 0)
        : reddenedAt.TryGetValue(brick, out var since)
            ? (0, holdsRed is { } holds ? since + holds - Clock.Frame : 0)
            : (0, int.MaxValue);
}

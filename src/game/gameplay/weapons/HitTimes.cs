namespace Tessik.Game.Gameplay;

/// <summary>When a lasting attack last hurt each collider, so that it hurts none too often.</summary>
public sealed class HitTimes
{
    private readonly Dictionary<Collider, float> times = [];

    /// <summary>Whether the collider is due another hit. If so, the hit is recorded.</summary>
    public bool TryHit(Collider collider, float interval)
    {
        if (times.TryGetValue(collider, out float last) && Clock.Time - last < interval)
            return false;

        times[collider] = Clock.Time;
        return true;
    }

    public void Clear() => times.Clear();
}

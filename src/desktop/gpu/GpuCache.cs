namespace Tessik.Desktop;

/// <summary>Keeps the graphics card's copies of things, and frees those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : notnull where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private Dictionary<TKey, TValue> used = [], idle = [];
    private HashSet<TKey> kept = [];
    private readonly HashSet<TKey> pinned = [];
    private int frames;

    public TValue this[TKey key] =>
        used.TryGetValue(key, out var value) ? value : used[key] = idle.Remove(key, out value) ? value : create(key);

    /// <summary>These stay however long they go unused, until another call names others.</summary>
    public void Keep(IEnumerable<TKey> keys) => kept = [.. keys];

    /// <summary>Makes the copy now if there is none, and keeps it however long it goes unused, until <see cref="Clear"/>.</summary>
    public void Pin(TKey key)
    {
        _ = this[key];
        pinned.Add(key);
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Frees at once those that are not kept and that <paramref name="which"/> picks.</summary>
    public void Free(Func<TKey, bool> which)
    {
        foreach (var copies in (Dictionary<TKey, TValue>[])[used, idle])
        {
            foreach (var key in copies.Keys.Where(key => which(key) && !IsKept(key)).ToList())
            {
                copies[key].Dispose();
                copies.Remove(key);
            }
        }
    }

    /// <summary>Frees all but what is kept, pinned copies too.</summary>
    public void Clear()
    {
        pinned.Clear();
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (key, value) in idle)
        {
            if (IsKept(key))
                used.TryAdd(key, value);
            else
                value.Dispose();
        }

        idle.Clear();
        (used, idle) = (idle, used);
    }

    private bool IsKept(TKey key) => kept.Contains(key) || pinned.Contains(key);
}

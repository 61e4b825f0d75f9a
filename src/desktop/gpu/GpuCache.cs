namespace Tessik.Desktop;

/// <summary>Keeps the graphics card's copies of things, and frees those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : notnull where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private Dictionary<TKey, TValue> used = [], idle = [];
    private int frames;

    public TValue this[TKey key] =>
        used.TryGetValue(key, out var value) ? value : used[key] = idle.Remove(key, out value) ? value : create(key);

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Clear()
    {
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var value in idle.Values)
            value.Dispose();
        idle.Clear();
        (used, idle) = (idle, used);
    }
}

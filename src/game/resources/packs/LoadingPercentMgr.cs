namespace Kestrane;

/// <summary>Turns a count of loaded entities into a fraction of the whole load.</summary>
public sealed class LoadingPercentMgr
{
    private float perEntityPercent;
    private int index;

    /// <summary>Whether a load is under way.</summary>
    public bool IsInitScene { get; private set; } = true;

    public int totalCount
    {
        get;
        set
        {
            field = value;
            if (value != 0)
                (perEntityPercent, IsInitScene) = (1f / value, true);
        }
    }

    /// <summary>Counts one entity. The last one ends the load and starts the count again.</summary>
    public float GetPercent()
    {
        var loaded = ++index;
        if (loaded >= totalCount)
            (index, IsInitScene) = (0, false);
        return perEntityPercent * loaded;
    }

    // Hooks of an opening camera flight. No map has one, so they do nothing.
    public void OnFingerTapCallback(int fingerIndex, Vector2 position, int tapCount) { }

    public void StopCameraPath() { }

    public void StoppedEvent() { }

    public void FinishedEvent() { }
}

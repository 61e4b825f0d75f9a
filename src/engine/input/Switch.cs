namespace Tessik.Engine;

/// <summary>
/// A key or button. It changes at most once a tick, so a tap between two ticks is seen as a press, then a release.
/// </summary>
internal struct Switch
{
    private int pendingChanges;

    public bool IsHeld { get; private set; }

    public bool HasChanged { get; private set; }

    public readonly bool WasPressed => IsHeld && HasChanged;

    public readonly bool WasReleased => !IsHeld && HasChanged;

    public void Set(bool down)
    {
        var willBeHeld = IsHeld ^ (pendingChanges % 2 == 1);
        if (down != willBeHeld)
            pendingChanges++;
    }

    public void Latch()
    {
        HasChanged = pendingChanges > 0;
        if (!HasChanged)
            return;
        pendingChanges--;
        IsHeld = !IsHeld;
    }
}

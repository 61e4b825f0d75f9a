using System.Diagnostics.CodeAnalysis;

namespace Tessik.Engine;

/// <summary>Anything the engine can destroy. A destroyed object keeps its plain fields and fails <c>Exists()</c>.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from an undelayed <see cref="Destroy"/> on, though the object lasts to the end of the tick.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys the object at the end of this tick, or of the one <paramref name="delay"/> scaled seconds on.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsDestroyed || IsDoomed)
            return;
        IsDoomed = delay <= 0;
        Destruction.Schedule(this, delay);
    }

    public void DestroyNow()
    {
        if (IsDestroyed || isEnding)
            return;
        IsDoomed = isEnding = true;
        End();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private bool isEnding;

    private protected virtual void End() { }
}

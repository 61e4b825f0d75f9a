namespace Tessik.Game.Gameplay;

/// <summary>Does something a while after each time it is enabled. Disabling it first calls that off.</summary>
public abstract class DelayedSwitch : Component
{
    public float delay = 1;

    protected abstract void Switch();

    protected override void OnEnable() => CallAfter(delay, Switch);

    protected override void OnDisable() => CancelCalls();
}

namespace Tessik.Engine;

/// <summary>
/// Behaviour attached to a scene object. Override the steps that you need: only those are called. An exception in a step is
/// logged with the object's path, and the tick goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    private bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    public override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner != null)
                Refresh();
        }
    } = true;

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsActive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The step lists that hold this component, as bits of <see cref="Step"/>.</summary>
    internal int ListedSteps;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the steps below.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; not at time scale 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, animation and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal virtual void OnAnimate() { }

    internal virtual void OnTween() { }

    internal void Create()
    {
        if (isCreated || !Owner.IsActive || IsDestroyed)
            return;
        isCreated = true;
        Run(Step.Create);
    }

    /// <summary>Brings the component in line with its own switch and its object's. Safe to call from inside a step.</summary>
    internal void Refresh()
    {
        Create();
        if (IsActive == (Enabled && Owner.IsActive && !IsDestroyed))
            return;
        IsActive = !IsActive;
        if (IsActive)
        {
            HasStarted |= !Steps.Has(this, Step.Start);
            Steps.Enlist(this);
        }
        Run(IsActive ? Step.Enable : Step.Disable);
    }

    internal void Run(Step step)
    {
        try
        {
            Dispatch(step);
        }
        catch (Exception error)
        {
            Log.Exception(error, Owner);
        }
    }

    private protected override void End()
    {
        Enabled = false;
        if (isCreated)
            Run(Step.Destroy);
        StopAllRoutines();
        CancelCalls();
        // A destroyed object keeps its list, so that code holding it can still reach the fields of its components.
        if (!Owner.IsDoomed)
            Owner.Remove(this);
    }

    private void Dispatch(Step step)
    {
        switch (step)
        {
            case Step.Create: OnCreate(); break;
            case Step.Enable: OnEnable(); break;
            case Step.Start: HasStarted = true; OnStart(); break;
            case Step.PhysicsStep: OnPhysicsStep(); break;
            case Step.Frame: OnFrame(); break;
            case Step.Animate: OnAnimate(); break;
            case Step.Tween: OnTween(); break;
            case Step.LateFrame: OnLateFrame(); break;
            case Step.Disable: OnDisable(); break;
            case Step.Destroy: OnDestroy(); break;
        }
    }
}

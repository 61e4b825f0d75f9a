/*
 * Runs a timed cycle of Ready, Fire and CoolDown, and falls back to Idle whenever the player is
 * out of range. Act works out the next state from the clock and the stored start times, and Enter
 * is where a state is stored, its start stamped and the particles switched. The flame's trigger
 * opens later than its particles, so the player sees the fire before it can hurt.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A nozzle that warms up, burns and cools down in a loop while the player is near.</summary>
public class Flamethrower : SceneObjectBase
{
    public enum ActionState
    {
        None,
        Idle,
        Ready,
        Fire,
        CoolDown,
    }

    public SceneObject flamethrowerReady = null!;
    public SceneObject flamethrowerFire = null!;
    public BoxCollider flamethrowerFireTrigger = null!;
    public List<Particles> flamethrowerReadys = [];
    public List<Particles> flamethrowerFires = [];
    public ActionState currentActionState;
    public float readyTime = 1;

    /// <summary>How long the flame takes to reach out before it hurts.</summary>
    public float triggerTime = 0.25f;
    public float fireTime = 2;
    public float cdTime = 2;

    private float readyStartTime, triggerStartTime, fireStartTime, cdStartTime;

    protected override void OnStart()
    {
        // A damage given by the template stands. Without one the flame is as strong as the map's turrets.
        if (data.damage == 0)
            SetData();
        flamethrowerReadys = [.. flamethrowerReady.GetAllInChildren<Particles>()];
        flamethrowerFires = [.. flamethrowerFire.GetAllInChildren<Particles>()];
        // Act has no way from None into the cycle while the player is near, so the start must go
        // through Idle.
        Enter(ActionState.Idle);
    }

    protected override void Act()
    {
        var now = Clock.Time;
        // The range test comes first and so overrides every timer. Idle goes to Ready without a
        // wait, and CoolDown returns to Ready, not to Idle.
        var next = currentActionState switch
        {
            _ when !PlayerInRange => ActionState.Idle,
            ActionState.Idle => ActionState.Ready,
            ActionState.Ready when now - readyStartTime >= readyTime => ActionState.Fire,
            ActionState.Fire when now - fireStartTime >= fireTime => ActionState.CoolDown,
            ActionState.CoolDown when now - cdStartTime >= cdTime => ActionState.Ready,
            _ => currentActionState,
        };
        // The trigger opens only on a frame without a state change. With the default times it
        // opens 0.25 seconds into the fire and closes at 2, so the flame hurts for about 1.75
        // seconds.
        if (next != currentActionState)
            Enter(next);
        else if (next == ActionState.Fire && now - triggerStartTime >= triggerTime)
            flamethrowerFireTrigger.Enabled = true;
    }

    private void Enter(ActionState state)
    {
        currentActionState = state;
        if (state == ActionState.Ready)
            readyStartTime = Clock.Time;
        else if (state == ActionState.Fire)
            triggerStartTime = fireStartTime = Clock.Time;
        else if (state == ActionState.CoolDown)
            cdStartTime = Clock.Time;

        // Closed on every change of state; only Act opens it again.
        flamethrowerFireTrigger.Enabled = false;
        foreach (var warmUp in flamethrowerReadys)
            warmUp.Emitting = state == ActionState.Ready;
        foreach (var flame in flamethrowerFires)
            flame.Emitting = state == ActionState.Fire;
    }
}

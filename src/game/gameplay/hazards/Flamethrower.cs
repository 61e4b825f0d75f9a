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

    private float stateStartTime;

    protected override void OnStart()
    {
        // A damage given by the template stands. Without one the flame is as strong as the map's turrets.
        if (data.damage == 0)
            SetData();
        flamethrowerReadys = [.. flamethrowerReady.GetAllInChildren<Particles>()];
        flamethrowerFires = [.. flamethrowerFire.GetAllInChildren<Particles>()];
        Enter(ActionState.Idle);
    }

    protected override void Act()
    {
        var elapsed = Clock.Time - stateStartTime;
        var next = currentActionState switch
        {
            _ when !PlayerInRange => ActionState.Idle,
            ActionState.Idle => ActionState.Ready,
            ActionState.Ready when elapsed >= readyTime => ActionState.Fire,
            ActionState.Fire when elapsed >= fireTime => ActionState.CoolDown,
            ActionState.CoolDown when elapsed >= cdTime => ActionState.Ready,
            _ => currentActionState,
        };
        if (next != currentActionState)
            Enter(next);
        else if (next == ActionState.Fire && elapsed >= triggerTime)
            flamethrowerFireTrigger.Enabled = true;
    }

    private void Enter(ActionState state)
    {
        currentActionState = state;
        stateStartTime = Clock.Time;
        flamethrowerFireTrigger.Enabled = false;
        foreach (var warmUp in flamethrowerReadys)
            warmUp.Emitting = state == ActionState.Ready;
        foreach (var flame in flamethrowerFires)
            flame.Emitting = state == ActionState.Fire;
    }
}

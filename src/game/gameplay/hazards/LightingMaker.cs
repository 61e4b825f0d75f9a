namespace Tessik.Game.Gameplay;

/// <summary>A coil that calls down one bolt after another while the player is near.</summary>
public class LightingMaker : SceneObjectBase
{
    public enum ActionState
    {
        None,
        Idle,
        Ready,
        Fire,
        CoolDown,
    }

    public ActionState currentActionState = ActionState.Idle;

    /// <summary>The effect shown while the coil charges.</summary>
    public SceneObject lighting = null!;
    public float readyTime = 1;
    public float cdTime = 2;

    private float stateStartTime;

    protected override void Act()
    {
        var elapsed = Clock.Time - stateStartTime;
        switch (currentActionState)
        {
            case var _ when !PlayerInRange:
                Enter(ActionState.Idle);
                break;
            case ActionState.Idle:
            case ActionState.CoolDown when elapsed >= cdTime:
                Enter(ActionState.Ready);
                break;
            case ActionState.Ready when elapsed >= readyTime:
                Enter(ActionState.Fire);
                Lighting.ShowLighting(data.damage, Clock.Time, () => Enter(ActionState.CoolDown), Owner.Position.Y);
                break;
        }
    }

    private void Enter(ActionState state)
    {
        currentActionState = state;
        stateStartTime = Clock.Time;
        lighting.SetActive(state == ActionState.Ready);
    }
}

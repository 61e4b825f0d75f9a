/*
 * Cycles through charging, firing and cooling down, with Act checking the timers. Each bolt gets
 * CoolDown as its callback, so the bolt's end, not a timer here, starts the pause. With the
 * default times of coil and bolt, a round takes about 1 + 3 + 2 = 6 seconds.
 */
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

    private float readyStartTime, fireStartTime, cdStartTime;

    protected override void Act()
    {
        switch (currentActionState)
        {
            // Must stay first, so that leaving the range ends any state.
            case var _ when !PlayerInRange:
                Enter(ActionState.Idle);
                break;
            case ActionState.Idle:
            case ActionState.CoolDown when Clock.Time - cdStartTime >= cdTime:
                readyStartTime = Clock.Time;
                Enter(ActionState.Ready);
                break;
            // Fire has no case of its own: the coil waits there until the bolt calls back.
            case ActionState.Ready when Clock.Time - readyStartTime >= readyTime:
                fireStartTime = Clock.Time;
                Enter(ActionState.Fire);
                // The bolt shares the coil's fire time as its start and takes its height from the
                // coil.
                Lighting.ShowLighting(data.damage, fireStartTime, CoolDown, Owner.Position.Y);
                break;
        }
    }

    private void CoolDown()
    {
        cdStartTime = Clock.Time;
        Enter(ActionState.CoolDown);
    }

    private void Enter(ActionState state)
    {
        currentActionState = state;
        lighting.SetActive(state == ActionState.Ready);
    }
}

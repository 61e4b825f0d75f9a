/*
 * Adjusts the input record each frame, scaling movement for walking and placing the look point
 * that the motor faces when strafing or following the camera.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Holds the motor's input record, which the hero's controller writes.</summary>
public sealed class UserControlThirdPerson : Component
{
    private const float WalkFactor = 0.5f;
    private const float LookDistance = 100;

    public bool walkByDefault;
    public bool canCrouch = true, canJump = true;
    public State state;
    public SceneObject? cam;

    protected override void OnStart() => cam = Camera.Main?.Owner;

    protected override void OnFrame()
    {
        // Shift inverts walkByDefault. The stored value itself is halved, so move must be written
        // afresh each frame, or 1 becomes 0.5 and then 0.25.
        if (walkByDefault != Input.IsHeld(Key.LeftShift))
            state.move *= WalkFactor;
        state.lookPos = Owner.Position + (cam ?? Owner).Forward * LookDistance;
    }

    public struct State
    {
        public Vector3 move, lookPos;
        public bool crouch, jump;
        public int actionIndex;
        public bool reload, skill, die, reborn;
    }
}

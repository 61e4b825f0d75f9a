/*
 * Turns the motor's state into animator parameters and carries the clips' root motion back, which
 * closes a loop: smoothed input sets Forward, the clip that plays moves the root, and that
 * movement becomes the body's velocity. OnFrame copies animState, fires the triggers, then sets
 * the blend values. A skill or a death switches aiming and movement off together. EnableAiming
 * switches them on again and runs FaceForward, which releases the input a moment later.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Feeds the hero's animator from the motor, hands the root motion back, and switches the upper body's aiming.</summary>
public sealed class CharacterAnimationThirdPerson : CharacterAnimationBase
{
    private const string GroundedDirectional = "Grounded Directional";
    private const string GroundedStrafe = "Grounded Strafe";
    private const string AimingLayer = "Upperbody Aiming";
    private const float FaceForwardTime = 0.1f;

    public CharacterThirdPerson characterController = null!;
    public AimBone aimIK = null!;
    public float turnSensitivity = 0.2f, turnSpeed = 5, animSpeedMultiplier = 1;
    public Animator animator = null!;

    private Vector3 lastForward;

    /// <summary>
    /// The motor's Jump waits for this, so a leap cannot start until the animator is back in a
    /// grounded state, even if the capsule already touches the ground.
    /// </summary>
    public override bool animationGrounded => animator.StateName() is GroundedDirectional or GroundedStrafe;

    public override Vector3 GetPivotPoint() => animator.Owner.Position;

    /// <summary>Gives movement and input back. Every skill clip ends with it.</summary>
    public void EnableAiming()
    {
        SetAiming(true);
        StartRoutine(FaceForward());
    }

    public void DisableAiming() => SetAiming(false);

    protected override void OnStart()
    {
        base.OnStart();
        (animator, aimIK) = (Require<Animator>(), Require<AimBone>());
        // The clip's rotation is left out, because the motor turns the body itself in Rotate.
        animator.RootMoved += delta => characterController.Move(delta, Quaternion.Identity);
        lastForward = Owner.Forward;
    }

    protected override void OnFrame()
    {
        // TurnRate divides by the frame time, so a frame of zero length must stop here.
        if (Clock.DeltaTime == 0)
            return;
        var state = characterController.animState;
        SetTriggers(state);
        if (state.jump)
            animator.SetFloat("JumpLeg", -state.moveDirection.Z);
        animator.SetFloat("Turn", Maths.Lerp(animator.GetFloat("Turn"), TurnRate(), Clock.DeltaTime * turnSpeed));
        animator.SetFloat("Forward", state.moveDirection.Z);
        animator.SetBool("Crouch", state.crouch);
        animator.SetBool("OnGround", state.onGround);
        if (!state.onGround)
            animator.SetFloat("Jump", state.yVelocity);
        animator.Speed = state.onGround && state.moveDirection.Z > 0 ? animSpeedMultiplier : 1;
    }

    private void SetTriggers(CharacterThirdPerson.AnimState state)
    {
        if (state.reload)
            animator.SetTrigger("Reload");
        if (state.skill)
            animator.SetTrigger("Skill");
        if (state.die)
            Replace("Reborn", "Die");
        if (state.skill || state.die)
            DisableAiming();
        // Rebirth comes after death, so if both flags are set on one frame, aiming and movement
        // end up on.
        if (state.reborn)
        {
            Replace("Die", "Reborn");
            EnableAiming();
        }
    }

    /// <summary>These triggers are set on many frames running, so one is left over that would undo the other.</summary>
    private void Replace(string stale, string trigger)
    {
        animator.ResetTrigger(stale);
        animator.SetTrigger(trigger);
    }

    /// <summary>
    /// Positive when the body has turned left, since its old forward then lies to its right. At the
    /// default sensitivity, 10 degrees in a 0.02 second frame give 10 * 0.2 * 0.01 / 0.02 = 1, the
    /// limit.
    /// </summary>
    private float TurnRate()
    {
        var before = Quaternion.Conjugate(Owner.Rotation) * lastForward;
        lastForward = Owner.Forward;
        return Math.Clamp(MathF.Atan2(before.X, before.Z) * Maths.Rad2Deg * turnSensitivity * 0.01f / Clock.DeltaTime, -1, 1);
    }

    private void SetAiming(bool isOn)
    {
        characterController.isBlockMove = !isOn;
        aimIK.Enabled = isOn;
        animator.SetLayerWeight(AimingLayer, isOn ? 1 : 0);
    }

    private IEnumerator<Wait> FaceForward()
    {
        var (player, input) = (PlayerController.curPlayer, characterController.userControl);
        player.SkillEndingEvent();
        // A push the way the hero already faces keeps Rotate from turning the body elsewhere
        // during the short wait.
        input.state.move = Vector3.Right * (int)player.curDirection;
        characterController.Owner.LocalEuler = Vector3.Up * (player.curDirection == PlayerDirection.right ? 0 : 180);
        yield return Wait.Seconds(FaceForwardTime);
        // Until die and reborn are cleared here, the motor copies them into animState on each
        // physics step.
        input.state = input.state with { move = Vector3.Zero, die = false, reborn = false };
        player.inputBlock = false;
    }
}

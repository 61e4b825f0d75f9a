/*
 * Runs the motor's physics step, whose order matters. Gravity and vertical speed are measured
 * first, then the gathered root motion becomes velocity, the body turns, the ground is probed, and
 * friction and gravity follow from the result. MoveFixed therefore works with the ground, platform
 * and sticky values of the step before. Jumps come after all of these, so that nothing later in
 * the step overwrites their velocity.
 */
namespace Tessik.Game.Gameplay;

public partial class CharacterThirdPerson
{
    /// <summary>How long after a jump the ground is ignored.</summary>
    private const float TakeOffTime = 0.1f;

    private const float RestingSpeed = 0.5f;

    public float platformFriction = 7, groundStickyEffect = 4, maxVerticalVelocityOnGround = 3, velocityToGroundTangentWeight;
    public bool lookInCameraDirection;
    public float turnSpeed = 5, stationaryTurnSpeedMlp = 1;
    public float airSpeed = 6, airControl = 2, jumpPower = 12, jumpRepeatDelayTime;
    public bool doubleJumpEnabled;
    public float doubleJumpPowerMlp = 1;
    public float crouchCapsuleScaleMlp = 0.6f;

    private Vector3 normal, platformVelocity, platformAngularVelocity;
    private Vector3 gravity, verticalVelocity;
    private RayHit hit;
    private float jumpEndTime, groundDistance, lastAirTime, stickyForce, velocityY;
    private bool doubleJumped, jumpReleased;

    protected override void OnPhysicsStep()
    {
        gravity = GetGravity();
        verticalVelocity = r.Velocity.Along(gravity);
        // Positive while rising, whichever way gravity points.
        velocityY = -Vector3.Dot(verticalVelocity, gravity.Normalized());
        characterAnimation.smoothFollow = smoothPhysics;

        // The gathered motion is cleared after this call even when isBlockMove made it do nothing,
        // so movement from a blocked spell does not burst out later.
        MoveFixed(fixedDeltaPosition);
        Owner.Rotation *= fixedDeltaRotation;
        (fixedDeltaPosition, fixedDeltaRotation) = (Vector3.Zero, Quaternion.Identity);
        Rotate();
        GroundCheck();
        GripOrFall();

        (animState.reborn, animState.die, animState.reload) = (Reborn(), Die(), Reload());
        // Skill and jump are decided only on the ground, so after a take-off animState.jump stays
        // true for the whole flight.
        if (onGround)
        {
            (animState.skill, animState.jump) = (Skill(), Jump());
            animState.doubleJump = doubleJumped = jumpReleased = false;
        }
        else
        {
            TryDoubleJump();
        }
        ScaleCapsule(Wanted.crouch ? crouchCapsuleScaleMlp : 1);
        fixedFrame = true;
    }

    protected virtual void Rotate()
    {
        if (isBlockMove)
            return;
        if (gravityTarget != null)
            Owner.Rotation = Quaternion.FromTo(Owner.Up, Owner.Position - gravityTarget.Position) * Owner.Rotation;
        if (platformAngularVelocity != Vector3.Zero)
            Owner.Rotation = Quaternion.Euler(platformAngularVelocity) * Owner.Rotation;

        var angle = GetAngleFromForward(GetForwardDirection());
        // When standing, a wide turn is damped: 90 degrees become 90 * 0.51 = 45.9, but 180 become
        // 180 * 0.01 = 1.8, before the multiplier.
        if (Wanted.move == Vector3.Zero)
            angle *= (1.01f - MathF.Abs(angle) / 180) * stationaryTurnSpeedMlp;
        Owner.Rotate(Vector3.Up * (angle * Clock.DeltaTime * turnSpeed));
    }

    protected virtual bool Jump()
    {
        if (Wanted is not { jump: true, die: false, skill: false, crouch: false }
            || !characterAnimation.animationGrounded
            || Clock.Time < lastAirTime + jumpRepeatDelayTime)
            return false;
        // Cleared at once, so that the next MoveFixed takes the air branch and applies neither the
        // sticky pull nor the limit on rising.
        onGround = false;
        Leap(jumpPower);
        return true;
    }

    private void TryDoubleJump()
    {
        // The button must be up at some point in the air before a press counts, so holding the
        // first jump does not spend the second. A hero who walks off a ledge can use it too.
        jumpReleased |= !Wanted.jump;
        if (!Wanted.jump || !jumpReleased || doubleJumped || !doubleJumpEnabled)
            return;
        animState.doubleJump = doubleJumped = true;
        Leap(jumpPower * doubleJumpPowerMlp);
    }

    private void Leap(float power)
    {
        jumpEndTime = Clock.Time + TakeOffTime;
        // The whole velocity is replaced, so a double jump gets its full power even out of a fall.
        r.Velocity = Wanted.move * airSpeed + Owner.Up * power;
    }

    private void MoveFixed(Vector3 deltaPosition)
    {
        if (isBlockMove)
            return;
        WallRun();
        // Root motion of 0.1 in a 0.02 second step gives a speed of 5. In the air this is thrown
        // away, and the current velocity drifts toward the input instead.
        var velocity = deltaPosition / Clock.DeltaTime + platformVelocity.Across(gravity);
        if (!onGround)
            velocity = Maths.Lerp(r.Velocity, (Wanted.move * airSpeed).Across(gravity), Clock.DeltaTime * airControl);
        else if (velocityToGroundTangentWeight > 0)
            velocity = TiltToGround() * velocity;

        // This must come before the vertical part is read below, or the pull would be lost when
        // the velocity is rebuilt.
        if (onGround && Clock.Time > jumpEndTime)
            r.Velocity -= Owner.Up * (stickyForce * Clock.DeltaTime);
        var vertical = r.Velocity.Along(gravity);
        // A negative dot means rising. Capping it at 3 on the ground keeps a bump or slope from
        // throwing the hero upward.
        if (onGround && Vector3.Dot(vertical, gravity) < 0)
            vertical = vertical.ClampedTo(maxVerticalVelocityOnGround);
        // World z is the depth of the level, so dropping it keeps the hero in the plane of play.
        r.Velocity = velocity.Across(gravity).WithZ(0) + vertical;
        forwardMlp = 1;
    }

    private Quaternion TiltToGround() =>
        Maths.Slerp(Quaternion.Identity, Quaternion.FromTo(Owner.Up, normal), velocityToGroundTangentWeight);

    private void GroundCheck()
    {
        hit = GetSpherecastHit();
        normal = Owner.Up;
        groundDistance = (Owner.Position - hit.Point).Along(normal).Length();
        var carried = Vector3.Zero;
        platformAngularVelocity = Vector3.Zero;
        stickyForce = 0;
        // When this is skipped, just after take-off or in a fast rise, onGround keeps its value,
        // which Jump has set to false.
        if (Clock.Time > jumpEndTime && velocityY < jumpPower / 2)
        {
            // Keeping the ground is easier than gaining it: with a threshold of 0.6, a grounded
            // hero keeps it at up to 0.6, while an airborne one lands only within 0.3. This must
            // be read before onGround changes.
            var reach = onGround ? airborneThreshold : airborneThreshold / 2;
            // A probe that found nothing reports exactly the threshold, which rounding must not turn into ground.
            onGround = hit.Collider != null && groundDistance < reach;
            if (onGround)
                stickyForce = groundStickyEffect * r.Velocity.Across(gravity).Length() * reach;
            if (onGround && hit.Body is { } platform)
                (carried, platformAngularVelocity) = (platform.PointVelocity(hit.Point), platform.AngularVelocity.Along(normal));
        }
        // Eases in and out, so stepping off a platform does not end its carry at once.
        platformVelocity = Maths.Lerp(platformVelocity, carried, Clock.DeltaTime * platformFriction);
        if (!onGround)
            lastAirTime = Clock.Time;
    }

    /// <summary>A hero who stands still is held in place, so as not to slide down slopes.</summary>
    private void GripOrFall()
    {
        var isPlanted = Wanted.move == Vector3.Zero && groundDistance < airborneThreshold / 2;
        // A scrolling road may sink away under the hero, who must then keep their weight to follow it smoothly.
        var roadMoves = LevelManager.Instance.Exists() && LevelManager.Instance.GameType == Game_Type_Enum.ForceMoving;
        var isResting = isPlanted && onGround && !roadMoves && r.Velocity.Length() < RestingSpeed;
        capsule.Material = isPlanted ? highFrictionMaterial : zeroFrictionMaterial;
        r.UseGravity = !isResting && gravityTarget == null;
        if (isResting)
            r.Velocity = Vector3.Zero;
        else if (gravityTarget != null)
            r.AddForce(gravity);
    }

    private Vector3 GetForwardDirection()
    {
        // Zero is skipped because PlayerDirection has no such value, so a hero who stops keeps the
        // last facing. Rotate does not get here while isBlockMove is set, so the facing also holds
        // through a skill.
        if (Wanted.move.X != 0 && PlayerController.curPlayer.Exists())
            PlayerController.curPlayer.curDirection = (PlayerDirection)MathF.Sign(Wanted.move.X);
        var isMoving = Wanted.move != Vector3.Zero;
        if (isMoving && moveMode == MoveMode.Directional)
            return Wanted.move;
        return isMoving || lookInCameraDirection ? Wanted.lookPos - Owner.Position : Owner.Forward;
    }
}

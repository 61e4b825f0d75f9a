/*
 * Links frame time to physics time. OnFrame smooths the wanted movement and fills animState for
 * the animation driver, whose root motion comes back through Move and waits for the next
 * OnPhysicsStep. OnLateFrame then moves the camera, if there is one. The animation driver sets
 * isBlockMove, which stops both MoveFixed and Rotate.
 */
namespace Tessik.Game.Gameplay;

/// <summary>The hero's motor. Run speed comes from the run clip's root motion, which it turns into the body's velocity.</summary>
public partial class CharacterThirdPerson : CharacterBase
{
    private const float RestingAimHeight = 1.3f;
    private const float RestingAimDistance = 2;
    private const float FallSpeedSmoothing = 10;

    public CharacterAnimationBase characterAnimation = null!;
    public UserControlThirdPerson userControl = null!;
    public ICharacterCamera? cam;
    public MoveMode moveMode;
    public bool smoothPhysics = true;
    public float smoothAccelerationTime = 0.2f, linearAccelerationSpeed = 3;
    public AnimState animState;
    public Vector3 moveDirection;
    public Animator? animator;

    /// <summary>Movement and turning are frozen, during a skill or in death.</summary>
    public bool isBlockMove;

    /// <summary>The point at which the upper body aims.</summary>
    public SceneObject target = null!;

    private Vector3 moveDirectionVelocity;
    private Vector3 fixedDeltaPosition;
    private Quaternion fixedDeltaRotation = Quaternion.Identity;
    private bool fixedFrame;
    private float forwardMlp = 1;

    public enum MoveMode { Directional, Strafe }

    public bool onGround { get; private set; } = true;

    /// <summary>
    /// A reference and not a copy, so each read sees what was last written to the input record.
    /// </summary>
    private ref UserControlThirdPerson.State Wanted => ref userControl.state;

    public override void Move(Vector3 deltaPosition, Quaternion deltaRotation)
    {
        // Several frames may pass between physics steps, so movement is summed: two frames of 0.05
        // hand the next step 0.1.
        fixedDeltaPosition += deltaPosition;
        fixedDeltaRotation *= deltaRotation;
    }

    protected override void OnStart()
    {
        base.OnStart();
        animator = Owner.GetInChildren<Animator>();
        Get<Animator>()?.RootMoved += delta => Move(delta, Quaternion.Identity);
        // The hero needs a parent that holds an object named Target, or PlaceAimPoint has nothing
        // to move.
        target = Owner.Parent!.Find("Target")!;
        wallNormal = -gravity.Normalized();
        animState.onGround = true;
        cam?.Enabled = false;
    }

    protected override void OnFrame()
    {
        PlaceAimPoint();
        animState.onGround = onGround;
        animState.moveDirection = GetMoveDirection();
        animState.yVelocity = Maths.Lerp(animState.yVelocity, velocityY, Clock.DeltaTime * FallSpeedSmoothing);
        animState.crouch = Wanted.crouch;
        animState.isStrafing = moveMode == MoveMode.Strafe;
    }

    protected override void OnLateFrame()
    {
        cam?.UpdateInput();
        // Without smoothPhysics the camera moves only on frames that follow a physics step, and by
        // the length of a step, to keep time with the body.
        if (fixedFrame || smoothPhysics)
            cam?.UpdateTransform(smoothPhysics ? Clock.DeltaTime : Clock.Step);
        fixedFrame = false;
    }

    protected virtual bool Reload() => Wanted.reload && !Wanted.die;

    /// <summary>
    /// Jump and Skill each refuse the other's input, so both pressed together do neither.
    /// </summary>
    protected virtual bool Skill() => Wanted.skill && !Wanted.die && !Wanted.jump;

    protected virtual bool Die() => Wanted.die && !Wanted.skill;

    protected virtual bool Reborn() => Wanted.reborn;

    /// <summary>The hero's root is turned to face right, so its local x is depth and its local z runs along the level.</summary>
    private void PlaceAimPoint()
    {
        // With no foe the aim rests 1.3 up and 2 ahead. Owner.Right has a z of -1 when the hero
        // faces right and 1 when facing left, so the local z becomes own.Z + 2 or own.Z - 2.
        var own = Owner.LocalPosition;
        if (PlayerController.curPlayer.Exists() && PlayerController.curPlayer.target is { } foe)
            target.LocalPosition = target.Parent!.ToLocal(foe.Position).WithX(own.X);
        else
            target.LocalPosition = new Vector3(own.X, own.Y + RestingAimHeight, (own - RestingAimDistance * Owner.Right).Z);
    }

    private Vector3 GetMoveDirection()
    {
        var isStrafing = moveMode == MoveMode.Strafe;
        // In Directional mode the body itself turns toward the input, so only the length counts: a
        // push of (-1, 0, 0) becomes (0, 0, 1).
        var goal = isStrafing ? Wanted.move : Vector3.Forward * Wanted.move.Length();
        moveDirection = Maths.SmoothDamp(moveDirection, goal, ref moveDirectionVelocity, smoothAccelerationTime);
        // SmoothDamp closes in ever more slowly, and this linear step makes the value reach its
        // goal exactly.
        moveDirection = Maths.MoveTowards(moveDirection, goal, Clock.DeltaTime * linearAccelerationSpeed);
        return isStrafing ? Quaternion.Conjugate(Owner.Rotation) * moveDirection : moveDirection * forwardMlp;
    }

    /// <summary>What the motor tells the animation driver.</summary>
    public struct AnimState
    {
        /// <summary>
        /// In the body's own axes, with z forward, which is what the animator's Forward value
        /// needs.
        /// </summary>
        public Vector3 moveDirection;
        public bool jump, crouch, onGround, isStrafing;
        public float yVelocity;
        /// <summary>
        /// These change on physics steps, so one true value can be seen on several frames.
        /// </summary>
        public bool doubleJump, reload, skill, die, reborn;
    }
}

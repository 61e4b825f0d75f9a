/*
 * Supplies what a capsule motor needs before it can decide how to move: the body and collider, a
 * ground probe, the pull of gravity, a yaw measure and crouch scaling. OnStart records the
 * standing size of the capsule, which ScaleCapsule treats as factor 1, so it must run before any
 * scaling. A derived motor calls the helpers and decides what Move does with root motion.
 */
namespace Tessik.Game.Gameplay;

/// <summary>An upright capsule on a rigid body, with a probe for the ground.</summary>
public abstract class CharacterBase : Component
{
    private const float HeightChangeRate = 4;
    private const float CenterChangeRate = 2;

    /// <summary>When set, gravity pulls toward it.</summary>
    public SceneObject? gravityTarget;

    public float airborneThreshold = 0.6f;
    public float spherecastRadius = 0.1f;
    public LayerMask groundLayers = LayerMask.Default;

    protected readonly SurfaceMaterial zeroFrictionMaterial = new() { Friction = 0, Bounce = 0 };
    protected readonly SurfaceMaterial highFrictionMaterial = new();
    protected Body r = null!;
    protected CapsuleCollider capsule = null!;
    protected float originalHeight;
    protected Vector3 originalCenter;

    /// <summary>Takes the root motion of one frame.</summary>
    public abstract void Move(Vector3 deltaPosition, Quaternion deltaRotation);

    protected override void OnStart()
    {
        (capsule, r) = (Require<CapsuleCollider>(), Require<Body>());
        (originalHeight, originalCenter) = (capsule.Height, capsule.Center);
        // Collisions must not tip the capsule over, so turning is left to code.
        r.FreezeRotation = true;
    }

    protected virtual RayHit GetSpherecastHit()
    {
        // With a threshold of 0.6 the sphere starts 0.6 above the owner's position and travels
        // 1.2, to 0.6 below it. A miss returns that lowest point with no collider, so callers must
        // test the collider.
        var lift = Owner.Up * airborneThreshold;
        var reach = 2 * airborneThreshold;
        return Physics.SphereCast(Owner.Position + lift, spherecastRadius, -Owner.Up, out var hit, reach, groundLayers)
            ? hit
            : new RayHit(null!, Owner.Position - lift, Owner.Up, 0);
    }

    /// <summary>
    /// Toward a target the pull keeps the strength of normal gravity at any distance.
    /// </summary>
    protected Vector3 GetGravity() =>
        gravityTarget == null
            ? Physics.Gravity
            : (gravityTarget.Position - Owner.Position).Normalized() * Physics.Gravity.Length();

    /// <summary>The yaw, in degrees, from the body's forward to a world direction.</summary>
    protected float GetAngleFromForward(Vector3 direction)
    {
        var local = Quaternion.Conjugate(Owner.Rotation) * direction;
        return MathF.Atan2(local.X, local.Z) * Maths.Rad2Deg;
    }

    /// <summary>
    /// For a capsule 2 high with its centre at 1, a factor of 0.6 asks for 1.2 and 0.6. The changes
    /// of 0.8 at rate 4 and 0.4 at rate 2 both take 0.2 seconds, so the base stays put. Only the
    /// height is tested for arrival, so the centre must not need longer.
    /// </summary>
    protected void ScaleCapsule(float factor)
    {
        if (capsule.Height == originalHeight * factor)
            return;
        capsule.Height = Maths.MoveTowards(capsule.Height, originalHeight * factor, Clock.DeltaTime * HeightChangeRate);
        capsule.Center = Maths.MoveTowards(capsule.Center, originalCenter * factor, Clock.DeltaTime * CenterChangeRate);
    }
}

namespace Tessik.Game.Gameplay;

/// <summary>On a character's model: it trails the motor smoothly, so that the body's small jolts do not show.</summary>
public class CharacterAnimationBase : Component
{
    public bool smoothFollow = true;
    public float smoothFollowSpeed = 20;

    /// <summary>Follow in the physics step, for a model that is posed there.</summary>
    public bool animatePhysics;

    private Vector3 lastPosition, localPosition;
    private Quaternion lastRotation, localRotation;

    /// <summary>Whether the pose is one from which a jump may start.</summary>
    public virtual bool animationGrounded => true;

    public virtual Vector3 GetPivotPoint() => Owner.Position;

    protected override void OnStart()
    {
        if (Owner.Parent?.Get<CharacterThirdPerson>() == null)
            Log.Warning("Animation controllers should be parented to character controllers!");
        (lastPosition, lastRotation) = (Owner.Position, Owner.Rotation);
        (localPosition, localRotation) = (Owner.LocalPosition, Owner.LocalRotation);
    }

    protected override void OnLateFrame()
    {
        if (!animatePhysics)
            SmoothFollow();
    }

    protected override void OnPhysicsStep()
    {
        if (animatePhysics)
            SmoothFollow();
    }

    private void SmoothFollow()
    {
        if (smoothFollow && Owner.Parent is { } motor)
        {
            var share = Clock.DeltaTime * smoothFollowSpeed;
            Owner.Position = Maths.Lerp(lastPosition, motor.ToWorld(localPosition), share);
            Owner.Rotation = Maths.Slerp(lastRotation, motor.Rotation * localRotation, share);
        }
        (lastPosition, lastRotation) = (Owner.Position, Owner.Rotation);
    }
}

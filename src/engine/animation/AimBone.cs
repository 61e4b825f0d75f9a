namespace Tessik.Engine;

/// <summary>
/// Pitches a bone toward a target in front of its object, whatever the bones above it do, and holds it level otherwise.
/// Switched off, it gives the bone back to the clips.
/// </summary>
public sealed class AimBone : Component
{
    /// <summary>A bone that no clip keys.</summary>
    public SceneObject Bone = null!;

    public SceneObject? Target;

    /// <summary>Where the angle is measured from; the bone itself by default.</summary>
    public SceneObject? From;

    public float Limit = 85;

    /// <summary>Degrees a second.</summary>
    public float Speed = 720;

    private Quaternion rest;
    private float pitch;

    protected override void OnEnable() => (rest, pitch) = (Bone.LocalRotation, 0);

    protected override void OnDisable() => Bone.LocalRotation = rest;

    protected override void OnLateFrame()
    {
        pitch = Maths.MoveTowards(pitch, WantedPitch(), Speed * Clock.DeltaTime);
        Bone.Rotation = Owner.Rotation * Quaternion.Euler(new Vector3(pitch, 0, 0));
    }

    private float WantedPitch()
    {
        if (!Target.Exists())
            return 0;

        var offset = Target.Position - (From ?? Bone).Position;
        float ahead = Vector3.Dot(offset, Owner.Forward);
        return ahead < 0 ? 0 : Math.Clamp(-float.RadiansToDegrees(MathF.Atan2(offset.Y, ahead)), -Limit, Limit);
    }
}

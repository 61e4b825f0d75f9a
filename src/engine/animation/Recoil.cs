/*
 * Lays a fading offset and turn over the rest pose that the bone had at creation, starting anew at
 * each Fire.
 */
namespace Tessik.Engine;

/// <summary>Kicks a bone back at each shot and lets it settle.</summary>
public sealed class Recoil : Component
{
    /// <summary>A bone that no clip keys.</summary>
    public SceneObject Bone = null!;

    public Vector3 Offset = new(0, 0, -0.08f);
    public Vector3 Turn = new(-4, 0, 0);
    public float Duration = 0.14f;

    private Vector3 restPosition;
    private Quaternion restRotation;
    private float strength;
    private float timeLeft;

    /// <summary>
    /// A new shot replaces the one still settling; their strengths do not add up.
    /// </summary>
    public void Fire(float magnitude) => (strength, timeLeft) = (magnitude, Duration);

    protected override void OnCreate() => (restPosition, restRotation) = (Bone.LocalPosition, Bone.LocalRotation);

    protected override void OnLateFrame()
    {
        if (timeLeft <= 0)
            return;

        // Stopping at exactly 0 makes the last kick 0, which puts the bone back at rest before the
        // early return takes over.
        timeLeft = Math.Max(0, timeLeft - Clock.DeltaTime);
        // With half the duration left, the kick is a quarter of its strength.
        float kick = strength * MathF.Pow(timeLeft / Duration, 2);
        Bone.LocalPosition = restPosition + (Offset * kick);
        Bone.LocalRotation = restRotation * Quaternion.Euler(Turn * kick);
    }
}

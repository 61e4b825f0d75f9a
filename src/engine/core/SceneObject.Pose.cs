/*
 * Keeps an object's pose as local position, rotation and scale, and derives the world pose from
 * them only when it is read. A changed local value goes through Change to MarkMoved, which marks
 * the object and its descendants stale; Posed then recomputes on the next read, ancestors first.
 * World setters convert to local values.
 */
namespace Tessik.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isPoseStale = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees; they read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the tree; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Posed().worldScale;

    /// <summary>
    /// Refers to the cached field itself, so a caller that needs the old matrix after a move must
    /// copy it.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Posed().world;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes the pose in reverse order: parent, position, rotation, scale. Without a parent or
        // turn, at x = 10 with scale 2, world x 14 becomes 4, then 2.
        var point = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return (Quaternion.Conjugate(LocalRotation) * point).DividedBy(LocalScale);
    }

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes by Euler angles.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(euler));

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // Everything below a stale object is stale already.
        if (isPoseStale)
            return;
        // Set before the event, so a handler that reads this pose gets the new one. Further moves
        // raise nothing until a read clears the flag.
        isPoseStale = true;
        Changed?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private SceneObject Posed()
    {
        if (isPoseStale)
            UpdatePose();
        return this;
    }

    private void UpdatePose()
    {
        // Vectors multiply from the left, so scale applies first, then rotation; the translation
        // is set last and stays unscaled.
        world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Posed() is { } parent)
        {
            // The parent's matrix goes on the right, but its quaternion on the left, since the two
            // multiply in opposite orders.
            world *= parent.world;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }
        isPoseStale = false;
    }
}

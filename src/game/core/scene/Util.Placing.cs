/*
 * Places scene objects: sets single axes of a position, resets local poses and attaches children.
 * The attaching methods differ in what they do to the pose and in how they treat a missing object.
 * AddChild and AddChildWorldPosition go through Adopt, which logs an error; Parent does nothing,
 * and SetChildIdentity accepts a missing parent.
 */
namespace Kestrane;

public static partial class Util
{
    public static void SetParent(SceneObject obj, SceneObject? parent)
    {
        obj.SetParent(parent);
        // Local values are relative to the parent, so the reset follows the change of parent.
        TransformZero(obj);
    }

    public static void TransformZero(SceneObject obj) =>
        (obj.LocalPosition, obj.LocalScale, obj.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);

    public static void SetPositionX(SceneObject obj, float x) => SetPositionXYZ(obj, x: x);

    public static void SetPositionY(SceneObject obj, float y) => SetPositionXYZ(obj, y: y);

    public static void SetPositionZ(SceneObject obj, float z) => SetPositionXYZ(obj, z: z);

    /// <summary>
    /// An axis left null keeps its present value: with y: 5 alone, (1, 2, 3) becomes (1, 5, 3).
    /// </summary>
    public static void SetPositionXYZ(SceneObject obj, float? x = null, float? y = null, float? z = null) =>
        obj.Position = new Vector3(x ?? obj.Position.X, y ?? obj.Position.Y, z ?? obj.Position.Z);

    public static void SetLocalPositionX(SceneObject obj, float x) => obj.LocalPosition = obj.LocalPosition.WithX(x);

    public static void SetLocalPositionY(SceneObject obj, float y) => obj.LocalPosition = obj.LocalPosition.WithY(y);

    public static void SetLocalPositionZ(SceneObject obj, float z) => obj.LocalPosition = obj.LocalPosition.WithZ(z);

    public static Vector3 SetX(Vector3 vector, float x) => vector.WithX(x);

    public static Vector3 SetY(Vector3 vector, float y) => vector.WithY(y);

    public static Vector3 SetZ(Vector3 vector, float z) => vector.WithZ(z);

    /// <summary>
    /// Both positions are read before either is assigned, so no temporary is needed.
    /// </summary>
    public static void ExchangePosition(SceneObject a, SceneObject b) => (a.Position, b.Position) = (b.Position, a.Position);

    /// <summary>Keeps the child's local pose, so that its world pose follows the new parent.</summary>
    public static void Parent(SceneObject? parent, SceneObject? child)
    {
        if (parent.Exists() && child.Exists())
            child.SetParent(parent, keepWorld: false);
    }

    /// <summary>
    /// The name may be a path such as "a/b", matched exactly at any depth. If nothing matches, the
    /// lookup gives null and the child stays where it was.
    /// </summary>
    public static void Parent(SceneObject? parent, string name, SceneObject? child) =>
        Parent(GetObjectExactMatch(parent, name), child);

    public static void AddChild(SceneObject? parent, SceneObject? newChild, Vector3 childLocalPos = default)
    {
        if (Adopt(parent, newChild) is not { } child)
            return;
        TransformZero(child);
        // Must come after TransformZero, which would otherwise wipe the requested position.
        child.LocalPosition = childLocalPos;
    }

    public static void AddChildWorldPosition(SceneObject? parent, SceneObject? newChild) => Adopt(parent, newChild);

    public static SceneObject CreateChild(SceneObject? parent, Template template)
    {
        var child = template.Instantiate();
        SetChildIdentity(parent, child);
        return child;
    }

    /// <summary>Puts the child at its parent's origin and on its layer; without a parent, at the scene's origin.</summary>
    public static void SetChildIdentity(SceneObject? parent, SceneObject? child)
    {
        if (!child.Exists())
            return;
        // Turns a destroyed parent into a real null before it is passed on.
        SetParent(child, parent.Exists() ? parent : null);
        // The layer reaches the child's whole subtree; without a parent the layers stay as they
        // are.
        if (parent.Exists())
            SetLayerRecursive(child, parent.Layer);
    }

    private static SceneObject? Adopt(SceneObject? parent, SceneObject? child)
    {
        if (!parent.Exists() || !child.Exists())
        {
            KDebug.LogError("AddChild got a null object: parent {0}, child {1}", parent?.Name, child?.Name);
            return null;
        }
        child.SetParent(parent);
        return child;
    }
}

/*
 * Mounts scene objects through thin public wrappers that differ in the Reset flags they pass; the
 * work and its order are in Attach.
 */
namespace Tessik.Game.Data;

// Each of these moves a child under a parent, resets what its name says, and then activates or deactivates the child.
public static partial class MyTools
{
    /// <summary>The parts of a child's local pose to reset.</summary>
    [Flags]
    private enum Reset
    {
        /// <summary>
        /// Powers of two, so that flags combine without overlap: Position | Scale is 5.
        /// </summary>
        Nothing = 0,
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    public static void AddChild_ClearAll(SceneObject child, SceneObject? parent, bool enable) =>
        Attach(child, parent, enable, Reset.Position | Reset.Rotation | Reset.Scale);

    public static void AddChild_ClearPos(SceneObject child, SceneObject? parent, bool enable) =>
        Attach(child, parent, enable, Reset.Position);

    public static void AddChild_ClearRot(SceneObject child, SceneObject? parent, bool enable) =>
        Attach(child, parent, enable, Reset.Rotation);

    public static void AddChild_ClearPosRot(SceneObject child, SceneObject? parent, bool enable) =>
        Attach(child, parent, enable, Reset.Position | Reset.Rotation);

    public static void AddChild_ClearPosScale(SceneObject child, SceneObject? parent, bool enable) =>
        Attach(child, parent, enable, Reset.Position | Reset.Scale);

    /// <summary>
    /// The argument is read before Attach runs, so the child's local rotation from before the move
    /// is written back under the new parent.
    /// </summary>
    public static void AddChild_ClearPosScaleAndKeepRot(SceneObject child, SceneObject? parent, bool enable) =>
        Attach(child, parent, enable, Reset.Position | Reset.Scale | Reset.Rotation, child.LocalRotation);

    public static void AddChild_ClearNothing(SceneObject child, SceneObject? parent, bool enable) =>
        Attach(child, parent, enable, Reset.Nothing);

    /// <summary>
    /// The rotation counts only when Reset.Rotation is set; null then means no rotation at all.
    /// </summary>
    private static void Attach(SceneObject child, SceneObject? parent, bool enable, Reset reset, Quaternion? rotation = null)
    {
        // Comes first because the local values below are relative to the parent.
        child.SetParent(parent);
        if (reset.HasFlag(Reset.Position))
            child.LocalPosition = Vector3.Zero;
        if (reset.HasFlag(Reset.Rotation))
            child.LocalRotation = rotation ?? Quaternion.Identity;
        if (reset.HasFlag(Reset.Scale))
            child.LocalScale = Vector3.One;
        // Comes last, so that the child is activated already in its final pose.
        child.SetActive(enable);
    }
}

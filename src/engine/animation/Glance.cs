namespace Tessik.Engine;

/// <summary>Turns a bone a little toward the camera's side, so that a figure in profile shows its face.</summary>
public sealed class Glance : Component
{
    /// <summary>A bone that no clip keys.</summary>
    public SceneObject Bone = null!;

    public float Degrees = 26;

    protected override void OnLateFrame() => Bone.LocalEuler = new Vector3(0, Degrees * Owner.Forward.X, 0);
}

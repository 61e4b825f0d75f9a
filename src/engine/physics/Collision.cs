namespace Tessik.Engine;

/// <summary>A touch between two solids, as one of them sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">Points away from the other side.</param>
public readonly record struct Collision(Collider Collider, Vector3 Normal)
{
    /// <summary>The object of the other side's body or, without one, of its collider.</summary>
    public SceneObject Owner => Collider.Body?.Owner ?? Collider.Owner;
}

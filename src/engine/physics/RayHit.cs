namespace Tessik.Engine;

/// <summary>Where a ray or a cast sphere met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider?.Body;

    /// <summary>The object of the collider's body or, without one, of the collider.</summary>
    public SceneObject Owner => Body?.Owner ?? Collider.Owner;
}

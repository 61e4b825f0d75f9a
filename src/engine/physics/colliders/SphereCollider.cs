namespace Tessik.Engine;

/// <summary>A sphere that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        return Volume.Sphere(Owner.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

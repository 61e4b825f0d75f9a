namespace Tessik.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. Below twice the radius the capsule is a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return Volume.Capsule(Owner.ToWorld(Center), Owner.Up, MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}

namespace Tessik.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Volume Measure() =>
        Volume.Box(Owner.ToWorld(Center), Owner.Rotation, Vector3.Abs(Size * Owner.WorldScale) / 2);
}

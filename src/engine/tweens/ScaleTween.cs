/*
 * Sets the local scale between two vectors, axis by axis, whenever Tween calls Apply.
 */
namespace Tessik.Engine;

/// <summary>Changes its object's local scale.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From = Vector3.One;
    public Vector3 To = Vector3.One;

    protected override void Apply(float amount) => Owner.LocalScale = Vector3.Lerp(From, To, amount);
}

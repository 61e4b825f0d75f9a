namespace Tessik.Engine;

/// <summary>Turns its object steadily about its own axes while enabled.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 Speed = new(0, 90, 0);

    internal override void OnTween() =>
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Quaternion.Euler(Speed * Clock.DeltaTime));
}

namespace Tessik.Engine;

/// <summary>Turns its object between two sets of local Euler angles, angle by angle: 0 to 360 is a whole turn.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From;
    public Vector3 To;

    protected override void Apply(float amount) => Owner.LocalEuler = Vector3.Lerp(From, To, amount);
}

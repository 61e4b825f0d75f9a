namespace Tessik.Engine;

/// <summary>Rocks its object gently about the local pose in which it starts.</summary>
public sealed class Bob : Component
{
    public Vector3 Offset = new(0, 0.1f, 0);

    /// <summary>Degrees of sway.</summary>
    public Vector3 Sway;

    public float Period = 2;

    private Vector3 restPosition;
    private Quaternion restRotation;
    private float phase;

    protected override void OnStart()
    {
        restPosition = Owner.LocalPosition;
        restRotation = Owner.LocalRotation;

        // Neighbours must not move in step.
        phase = Owner.Position.X + Owner.Position.Z;
    }

    internal override void OnTween()
    {
        phase = (phase + (Clock.DeltaTime * MathF.Tau / Period)) % MathF.Tau;
        float swing = MathF.Sin(phase);
        Owner.LocalPosition = restPosition + (Offset * swing);
        if (Sway != Vector3.Zero)
            Owner.LocalRotation = restRotation * Quaternion.Euler(Sway * swing);
    }
}

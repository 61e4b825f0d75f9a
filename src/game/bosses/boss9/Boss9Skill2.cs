namespace Tessik.Game.Bosses;

/// <summary>Boss 9's ricochet, which flies along its own -x on the diagonals.</summary>
public sealed class Boss9Skill2() : BouncingSkill(speed: 7.5f, lookAhead: 0.4f)
{
    private const float FuseSeconds = 4;

    public float releaseTime = FuseSeconds;

    protected override void OnEnable() => releaseTime = FuseSeconds;

    protected override void OnFrame()
    {
        Fly(-Owner.Right, moveSpeed);
        if (SeesSurface(-Owner.Right))
            Bounce();
        if ((releaseTime -= Clock.DeltaTime) <= 0)
            Explode();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TryHurt(other))
            Explode();
    }

    /// <summary>The roll is mirrored, not taken from the reflection, so the shot keeps to its diagonals.</summary>
    private void Bounce()
    {
        float roll = Owner.LocalEuler.Z;
        bool offSideWall = (Reflection.X >= 0, Reflection.Y >= 0) switch
        {
            (true, true) => roll >= 270,
            (true, false) => roll is < 180 or > 270,
            (false, true) => roll is >= 180 and <= 270,
            (false, false) => roll < 270,
        };
        Owner.LocalRotation = Arena.Roll(offSideWall ? 180 - roll : -roll);
    }

    private void Explode() => Burst("Boss9Skill2Explosion", shakeSeconds: 0.1f);
}

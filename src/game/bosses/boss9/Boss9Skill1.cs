namespace Tessik.Game.Bosses;

/// <summary>The orb that boss 9 lobs. Physics carries it until it meets the player or its time is up.</summary>
public sealed class Boss9Skill1 : BossSkill
{
    private const float FuseSeconds = 3;
    private const float Impulse = 10;

    public float releaseTime = FuseSeconds;
    public Body curRigidbody = null!;

    public void Build(Boss_Direction_Enum direction)
    {
        releaseTime = FuseSeconds;
        curRigidbody.Velocity = Vector3.Zero;
        curRigidbody.AddImpulse(new Vector3(Impulse * (int)direction, Impulse, 0));
    }

    protected override void OnFrame()
    {
        if ((releaseTime -= Clock.DeltaTime) <= 0)
            Explode();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TryHurt(other))
            Explode();
    }

    private void Explode() => Burst("Boss9Skill1Explosion", shakeSeconds: 0.1f);
}

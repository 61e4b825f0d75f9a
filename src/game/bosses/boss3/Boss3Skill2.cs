namespace Tessik.Game.Bosses;

/// <summary>A shot aimed at the player, which ends on whatever it meets. No boss fires it at present.</summary>
public sealed class Boss3Skill2 : BossSkill
{
    public float moveSpeed;
    public Vector3 dir;
    public Vector3 m_TargetPosition;

    public void Build()
    {
        m_TargetPosition = Arena.Player.center.Position;
        dir = (m_TargetPosition - Owner.Position).Normalized();
        Owner.LocalRotation = Arena.Roll(NoseAngle(dir));
    }

    protected override void OnFrame() => Fly(dir, moveSpeed);

    protected override void OnTriggerEnter(Collider other)
    {
        TryHurt(other);
        Despawn();
    }
}

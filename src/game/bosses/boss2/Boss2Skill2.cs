namespace Tessik.Game.Bosses;

/// <summary>The shot of bosses 2 and 3. It flies along its own -x and ends on whatever it meets.</summary>
public sealed class Boss2Skill2 : BossSkill
{
    public float moveSpeed;

    protected override void OnFrame() => Fly(-Owner.Right, moveSpeed);

    protected override void OnTriggerEnter(Collider other)
    {
        TryHurt(other);
        Despawn();
    }
}

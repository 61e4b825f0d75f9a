namespace Tessik.Game.Bosses;

/// <summary>A hit box on a boss's body, which hurts the player once each time it is shown.</summary>
public sealed class BossAttackPart : SingleHitSkill
{
    public BossAIData bossAIData = null!;

    protected override float Damage => bossAIData.Data.AttackDamage;
}

using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>A volume on a direct child of an enemy that hurts the player at every new touch.</summary>
public class EnemyShield : Component
{
    public EnemyAIData enemyAIData = null!;

    protected override void OnCreate() => enemyAIData = Owner.Parent!.Require<EnemyAIData>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other) && !enemyAIData.isDead) HurtPlayer(enemyAIData.Data.AttackDamage);
    }
}

using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>A melee volume that hurts the player once each time it is switched on.</summary>
public class EnemyAttackPart : Component
{
    public EnemyAIData enemyAIData = null!;
    public bool damageIsDone;

    protected override void OnEnable() => damageIsDone = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (damageIsDone || !IsPlayer(other) || !HurtPlayer(enemyAIData.Data.AttackDamage)) return;
        damageIsDone = true;
        SpawnOnPlayer(enemyAIData.m_Explosion);
    }
}

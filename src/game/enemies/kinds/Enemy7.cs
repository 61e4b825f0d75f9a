/*
 * Flies over the player and swings once the cooldown has passed. Attack moves and starts the clip;
 * AttackCallBack deals the damage and hangs a hit object on the claw; AttackFinishCallBack
 * restarts the cooldown.
 */
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The clawed flyer. A swing can hurt twice: at its hit frame, and through the hit object on the claw.</summary>
public class Enemy7 : EnemyAirAI
{
    public SceneObject claw = null!;

    public override void Attack()
    {
        if (!KeepsPlayerInRange()) return;
        if (!IsOverTarget && !isAttacking)
        {
            Advance();
            SetTargetState();
        }

        Hover();
        if (IsOverTarget && HasCooledDown(attackStartTime)) BeginAttack(Rng.Range(1, 3) == 1 ? ani_Attack1 : ani_Attack2);
    }

    public override void AttackCallBack()
    {
        // The range is tested again at the hit frame, so a player who got away after the swing
        // began is spared this first hit.
        if (m_Target != null && IsInAttackRange) HurtPlayer(Stats.AttackDamage);
        var swipe = SpawnAt(m_EnemyAIData.m_Bullet, claw.Position);
        swipe.Require<Enemy7Bullet>().Initialze(m_Direction, Stats.AttackDamage, Vector3.Zero, m_EnemyAIData.m_Explosion);
        swipe.SetParent(claw);
        // Zero is relative to the claw, so this has to follow SetParent.
        swipe.LocalPosition = Vector3.Zero;
    }

    public override void AttackFinishCallBack()
    {
        attackStartTime = Clock.Time;
        isAttacking = false;
    }
}

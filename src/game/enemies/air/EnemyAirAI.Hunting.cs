/*
 * Holds the behaviour that OnFrame runs for a flyer in its target, attack and patrol states.
 * Target closes in and hands over to Attack, both fall back to Patrol when the player leaves
 * warning range, and Patrol returns to the chase when the player is back. An attack spans several
 * ticks: BeginAttack raises isAttacking, AttackCallBack delivers the shot or blow, and
 * AttackFinishCallBack lowers the flag.
 */
using static Tessik.Game.Enemies.Enemy_AIR_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

// Chasing, hovering, cruising and attacking.
public partial class EnemyAirAI
{
    private const float ChasePace = 2;
    private const float CruisePace = 1 / 3f;
    /// <summary>
    /// Hover moves a full step whatever the gap, so without this slack the body would jitter around
    /// its height.
    /// </summary>
    private const float HoverSlack = 0.7f;

    protected bool IsOverTarget => m_EnemyAIData.distanceX < Stats.AttackDistance;

    public virtual void Target()
    {
        // The failed check has already switched the state to patrol.
        if (!KeepsPlayerInRange()) return;
        SetWalking(true);
        if (m_EnemyAIData.distanceX > Stats.AttackDistance) Advance(ChasePace);
        else SetAttackState();
        Hover();
    }

    public virtual void Attack()
    {
        if (!KeepsPlayerInRange() || isAttacking) return;
        // The attack state doesn't return to chasing when the player drifts off; it follows at
        // plain speed instead.
        if (!IsOverTarget) Advance();
        Hover();
        if (IsOverTarget && HasCooledDown(attackStartTime)) BeginAttack(ani_Attack1);
    }

    public void Patrol()
    {
        if (IsInWarningRange)
        {
            enemyAI = enemy_air_target;
            return;
        }

        if (Clock.Time - patrolStartTime >= patrolTime || WallAhead != null)
        {
            Reverse();
            // Restarting the timer with a new length of 3 to 5 seconds keeps the next tick from
            // turning back for the same expired time.
            patrolStartTime = Clock.Time;
            patrolTime = Rng.Range(3f, 5f);
        }

        SetWalking(true);
        Advance(CruisePace);
        RotateLookAtTarget();
    }

    public virtual void AttackCallBack()
    {
        if (m_EnemyAIData.attackType == Enemy_AttackType_Enum.enemy_attacktype_remote)
        {
            m_Shoot.Shoot(this, m_EnemyAIData.m_Bullet, m_EnemyAIData.m_Explosion);
        }
        else if (m_EnemyAIData.attackType == Enemy_AttackType_Enum.enemy_attacktype_melee && m_Target != null)
        {
            Player.TakeDamage(Stats.AttackDamage, DAMAGE_TYPE_ENUM.damage_type_normal);
        }

        // Counts the cooldown from the strike, replacing the start time that BeginAttack noted.
        attackStartTime = Clock.Time;
    }

    public virtual void AttackFinishCallBack() => isAttacking = false;

    public virtual void CheckDirection()
    {
        if (!isAttacking) m_Direction = LocatePlayer();
    }

    public virtual void RotateLookAtTarget()
    {
        if (!isAttacking) TurnModel();
    }

    /// <summary>Faces the player, and starts to cruise when the player is too far away.</summary>
    protected bool KeepsPlayerInRange()
    {
        CheckDirection();
        RotateLookAtTarget();
        if (!IsInWarningRange) SetPatrolState();
        return IsInWarningRange;
    }

    protected void Hover()
    {
        // With height 3 over ground at 0, a body at 2.5 stays put, while one at 2 rises by
        // MovementSpeed.
        var climb = Player.tempPosY + height - Owner.Position.Y;
        if (MathF.Abs(climb) >= HoverSlack) VerticalForce(Stats.MovementSpeed * MathF.Sign(climb));
    }

    protected void BeginAttack(string trigger)
    {
        GameAudioManager.PlayBGM(m_EnemyAIData.m_AttackAudio);
        MAnimator.SetTrigger(trigger);
        attackStartTime = Clock.Time;
        isAttacking = true;
    }
}

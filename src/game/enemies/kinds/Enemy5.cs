/*
 * Fights with a slash and swaps to shield clips when the player is near or a hit lands. Variant 2
 * instead guards a post from a routine, comparing m_Direction with originalDirection; once they
 * differ, KeepGuard returns it to the normal state and the routine ends.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The shield bearer: he slashes at arm's length. His shield hurts on touch but stops no shot.</summary>
public class Enemy5 : EnemyGroundAI
{
    private const int Sentry = 1, Guard = 2, Wary = 3;
    private const float ShieldDistance = 2;

    public Enemy_Direction originalDirection;

    /// <summary>
    /// The shield clips have names of their own; without them here the bearer would stop walking
    /// once the shield was up.
    /// </summary>
    protected override bool CanWalk => base.CanWalk || stateInfo is "idle_shield" or "move_shield";

    public override void Build()
    {
        base.Build();
        if (Variant == Sentry) StandIdle();
        if (Variant is Guard or Wary) MAnimator.SetTrigger(ani_IdleSpecial);
        if (Variant != Guard) return;
        enemyAI = enemy_ground_speical;
        // The side is recorded before the routine starts, since the routine ends as soon as
        // m_Direction differs from it.
        originalDirection = m_Direction;
        m_Target = Player.Owner;
        SpecialAI1();
    }

    public override void Follow()
    {
        FacePlayer();
        if (m_EnemyAIData.distance <= ShieldDistance) RaiseShield();
        CloseIn();
    }

    public override void Attack()
    {
        FacePlayer();
        if (!IsReadyToAttack()) return;
        BeginAttack(ani_Attack1);
        SpawnAt(m_EnemyAIData.m_Bullet, Owner.Position, Toward(m_Direction));
    }

    public override void AttackCallBack() => Strike(m_EnemyAIData.m_Explosion, Toward(m_Direction));

    public override void AttackFinishCallBack() => isAttacking = false;

    public override void OnTakeDamage() => RaiseShield();

    public override void SpecialAI1() => StartRoutine(SpeicalAction1());

    /// <summary>Holds the post until the player has got behind it.</summary>
    public IEnumerator<Wait> SpeicalAction1() => Rhythm(specialAttack1CDTime, KeepGuard, () => m_Direction != originalDirection);

    private void KeepGuard()
    {
        CheckDirection();
        if (IsInAttackRange)
        {
            RotateLookAtTarget();
            // The clip is triggered directly, without BeginAttack or the slash object that Attack
            // spawns; the hit still comes through AttackCallBack.
            MAnimator.SetTrigger(ani_Attack1);
        }

        // While the player stays in front, the guard keeps his post and waits for the next beat.
        if (m_Direction == originalDirection) return;
        RotateLookAtTarget();
        Idle();
        SetNormalState();
    }

    private void RaiseShield()
    {
        // Only the idle and walk clips are swapped, so a hit taken in the middle of a slash does
        // not interrupt it.
        if (stateInfo == "idle") MAnimator.SetTrigger(ani_IdleSpecial);
        else if (stateInfo == "move") MAnimator.SetTrigger(ani_MoveSpecial);
    }
}

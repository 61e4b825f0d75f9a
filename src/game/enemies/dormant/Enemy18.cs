/*
 * Charges after an attack instead of retreating. AttackFinishCallBack enters a state for which Act
 * has no case, so the Charge routine alone moves the body, for up to a second, and then hands it
 * back to the target state.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;

namespace Tessik.Game.Enemies;

/// <summary>A charger that presses on after each attack and never turns at walls or ledges. No level pools this kind.</summary>
public class Enemy18 : EnemyGroundAI
{
    private const float ChargeSeconds = 1;
    private const float ChargePace = 0.5f;

    public float attack1MoveDistance = 1.5f;

    public override void Build()
    {
        base.Build();
        RememberRanges();
    }

    public override void FindTarget()
    {
        if (enemyAI != enemy_ground_hitandrun) Aim(IsRelentless || SeesPlayer);
    }

    public override void Follow()
    {
        CheckDirection();
        CloseIn();
    }

    public override void AttackFinishCallBack()
    {
        attackStartTime = Clock.Time;
        isAttacking = false;
        enemyAI = enemy_ground_hitandrun;
        StartRoutine(Charge());
    }

    private IEnumerator<Wait> Charge()
    {
        // The cooldown counts from the same attackStartTime, so it runs during the charge.
        while (Clock.Time - attackStartTime < ChargeSeconds && CanCharge)
        {
            // Too near, the body stops advancing without ending the charge: with the default of
            // 1.5 it holds at 1.2 and advances again at 2.
            if (m_EnemyAIData.distanceX >= attack1MoveDistance)
            {
                SetWalking(true);
                Advance(ChargePace);
            }

            yield return Engine.Wait.EndOfFrame;
        }

        enemyAI = enemy_ground_target;
    }
}

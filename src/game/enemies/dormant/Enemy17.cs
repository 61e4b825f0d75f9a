/*
 * Fights at two ranges. Until the axe is thrown, Act sets the attack distance to 5 before the
 * tick's state runs; afterwards it puts back the remembered one, so the raider has to close in.
 * Variant 2 leaps in first: JumpCallBack carries it to its spawn point, JumpFinishCallBack starts
 * a short wait, and Wait joins the fight.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>A raider who throws his axe once and then fights hand to hand. No level pools this kind.</summary>
public class Enemy17 : EnemyGroundAI
{
    private const int Sentry = 1, Leaper = 2;
    private const float ThrowDistance = 5;
    private const float LeapSeconds = 0.35f;
    private const float LandingSeconds = 0.15f;

    public SceneObject axe = null!;
    public bool firstAttack = true;
    public float orignalAttackDistance;
    /// <summary>
    /// Times the pause after landing; JumpFinishCallBack overwrites the initial value.
    /// </summary>
    public float waitToJumpTime = 0.5f;

    public override void Build()
    {
        base.Build();
        axe.SetActive(true);
        firstAttack = true;

        // A body that died holding its axe still has the throwing range in its record.
        if (orignalAttackDistance == 0) orignalAttackDistance = Stats.AttackDistance;
        if (Variant == Leaper) LeapIn();
        else if (Variant == Sentry) StandIdle();
    }

    public override void Attack()
    {
        FacePlayer();
        if (IsReadyToAttack()) BeginAttack(firstAttack ? ani_Attack2 : ani_Attack1);
    }

    public override void AttackCallBack()
    {
        FacePlayer();
        if (firstAttack)
        {
            // Cleared at the hit frame and not when the clip starts, so an attack cut short before
            // it still leaves the throw to come.
            firstAttack = false;
            axe.SetActive(false);
            m_Shoot.Shoot(this, m_EnemyAIData.m_Bullet + "2", m_EnemyAIData.m_Explosion + "2");
            return;
        }

        // This effect appears even on a miss, while Strike adds its own only when the player is
        // hurt.
        SpawnAt(m_EnemyAIData.m_Bullet + "1", Owner.Position, Toward(m_Direction));
        Strike(m_EnemyAIData.m_Explosion + "1", Toward(m_Direction));
    }

    public override void JumpCallBack() => TweenTo(spawnPoint.Position, LeapSeconds);

    public override void JumpFinishCallBack()
    {
        waitToJumpTime = LandingSeconds;
        enemyAI = enemy_ground_wait;
    }

    public override void Wait()
    {
        if (RunsOut(ref waitToJumpTime)) JoinFight();
    }

    protected override void Act()
    {
        Stats.AttackDistance = firstAttack ? ThrowDistance : orignalAttackDistance;
        base.Act();
    }
}

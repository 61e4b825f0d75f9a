/*
 * Chooses between two shooting attacks at random and handles a leap that ends on the player.
 * Attack sets attackType and clears attack1Count; the attack callbacks fire and decide when the
 * attack is over. A leap runs from JumpEvent through the jump state, where Act waits for ground
 * below, to JumpEndEvent, which returns to the attack state.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The jumper: it fires an aimed burst or one straight shot, and leaps out of view to land on the player.</summary>
public class Enemy14 : EnemyGroundAI
{
    private const int Burst = 1;
    private const int BurstShots = 3;
    private const float LeapHeight = 10;
    private const float LeapSeconds = 0.25f;
    private const float SlamRadius = 2.75f;
    private const string Landed = "jumpend";

    public int attack1Count;
    public int attackType;
    public SceneObject shoot2 = null!;

    public override void Attack()
    {
        if (!IsReadyToAttack()) return;
        attackType = Rng.Range(1, 3);
        attack1Count = 0;
        BeginAttack("attack" + attackType);
    }

    public override void AttackCallBack() => m_Shoot.Shoot(
        this, attackType == Burst ? m_Shoot.m_ShootPos : shoot2, new Vector3(0, FacesRight ? 0 : 180, 0),
        m_EnemyAIData.m_Bullet + attackType, m_EnemyAIData.m_Explosion);

    public override void AttackFinishCallBack()
    {
        // The count rises only for a burst, which ends on its third shot; the other attack ends on
        // its first.
        if (attackType != Burst || ++attack1Count >= BurstShots) isAttacking = false;
    }

    public void JumpEvent()
    {
        // Gravity would pull against the tween, so it stays off until the body is at the top.
        MRigidbody.UseGravity = false;
        TweenBy(Vector3.Up * LeapHeight, LeapSeconds, () =>
        {
            // The jump state is set only up here, since Act would take the ground still underfoot
            // at take-off for a landing. The player's position is also read now, so moving during
            // the fall avoids the landing.
            enemyAI = enemy_ground_jump;
            Owner.Position = Owner.Position.WithX(Player.Owner.Position.X);
            MRigidbody.UseGravity = true;
            MAnimator.SetTrigger("fall");
        });
    }

    // The slam is all show: its blast starts spent.
    public void JumpEndEvent()
    {
        // Act sets this trigger on every tick spent on the ground in the jump state, so one may be
        // left over and would cut the next fall short.
        MAnimator.ResetTrigger(Landed);
        SetAttackState();
        SpawnBlast("Enemy14Bullet3", Owner.Position, Stats.AttackDamage, SlamRadius, isSpent: true);
        Rumble();
    }

    protected override void Act()
    {
        if (enemyAI is enemy_ground_normal or enemy_ground_target or enemy_ground_attack) base.Act();
        else if (enemyAI == enemy_ground_jump && m_ColliderBelow) MAnimator.SetTrigger(Landed);
    }
}

/*
 * Runs a gunner whose shots come from callbacks that all feed one counter. Build picks the opening
 * by variant: firing on the move, a one-way run, a walk-in or the ordinary patrol. Follow and
 * Attack then press towards the player, while Act adds the patrol state, for which the base has no
 * case.
 */
using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>An advancing gunner that fires on every third shot frame. No level pools this kind.</summary>
public class Enemy10 : EnemyGroundAI
{
    private const int Strafer = 2, LeftRunner = 3, RightRunner = 4, WalksIn = 5;
    private const int FramesPerShot = 3;
    private const float ClosestApproach = 2.5f;

    public int attackCount;
    public SceneObject shootPos2 = null!;

    private bool IsRunner => Variant is LeftRunner or RightRunner;

    public override void Build()
    {
        base.Build();
        attackCount = 0;
        if (Variant == WalksIn) BeginEntrance(enemy_ground_spawn);
        if (Variant != Strafer && !IsRunner) return;
        enemyAI = enemy_ground_patrol;
        MAnimator.SetTrigger("attack" + Variant);
        if (!IsRunner) return;
        m_Direction = Variant == LeftRunner ? enemy_dir_left : enemy_dir_right;
        RotateLookAtTarget();
    }

    /// <summary>
    /// WalkIn leaves the spawn state at once, so the tween starts a single time although Act calls
    /// Spawn on each tick of that state.
    /// </summary>
    public override void Spawn() => WalkIn(() =>
    {
        EndEntrance();
        SetNormalState();
    });

    public override void Move()
    {
        Advance();
        if (IsRunner || !IsWayBlocked) return;
        Reverse();
        RotateLookAtTarget();
    }

    public override void Follow()
    {
        FacePlayer();
        if (IsInAttackRange)
        {
            SetWalking(false);
            SetAttackState();
            return;
        }

        if (stateInfo != "move") SetWalking(true);
        Advance();
    }

    /// <summary>
    /// The clip is started again once stateInfo is no longer attack1, with no cooldown. Since
    /// isAttacking stays false, FacePlayer can still turn the body while it fires.
    /// </summary>
    public override void Attack()
    {
        FacePlayer();
        if (!CanReachTarget || IsWayBlocked)
        {
            SetTargetState();
        }
        else if (stateInfo != "attack1")
        {
            GameAudioManager.PlayBGM(m_EnemyAIData.m_AttackAudio);
            SetWalking(false);
            MAnimator.SetTrigger(ani_Attack1);
        }

        if (m_EnemyAIData.distance > ClosestApproach) Advance();
    }

    public override void AttackCallBack() => CountShotFrame(m_Shoot.m_ShootPos, FacesLeft ? 180 : 0);

    public override void SpecialAttack1CallBack()
    {
        // The product is negative only for a player behind: with the player at 3, the body at 5
        // and facing left, -2 * -1 = 2 counts as ahead.
        var isAhead = (Player.Owner.Position.X - Owner.Position.X) * (int)m_Direction >= 0;
        if (IsInAttackRange && isAhead) AttackCallBack();
    }

    public override void SpecialAttack2CallBack()
    {
        if (m_EnemyAIData.distanceX <= Stats.AttackDistance) CountShotFrame(shootPos2, Variant == LeftRunner ? -90 : 90);
    }

    public override void Die()
    {
        enemyAI = enemy_ground_dead;
        base.Die();
    }

    protected override void Act()
    {
        if (enemyAI == enemy_ground_patrol) Move();
        else base.Act();
    }

    private void CountShotFrame(SceneObject muzzle, float yaw)
    {
        // The count runs on across attacks and both muzzles until Build clears it: frames 1 and 2
        // pass, frame 3 fires.
        if (++attackCount % FramesPerShot != 0) return;
        m_Shoot.Shoot(this, muzzle, new Vector3(0, yaw, 0), m_EnemyAIData.m_Bullet, m_EnemyAIData.m_Explosion);
    }
}

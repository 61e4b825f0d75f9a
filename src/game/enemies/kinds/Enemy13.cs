/*
 * Picks one of three weapons by distance and carries the choice from Attack to AttackCallBack in
 * attackType. That number also completes the clip, bullet and explosion names, so the constants
 * must match the assets. Variant 1 starts hidden in the spawn state until the show-up callbacks
 * reveal it and release it.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;

namespace Tessik.Game.Enemies;

/// <summary>The heavy: a flame up close, a lobbed bomb at middle range and a cannon beyond. One variant materialises.</summary>
public class Enemy13 : EnemyGroundAI
{
    private const int Materialising = 1;
    private const int Cannon = 1, Bomb = 2, Flame = 3;
    private const float FlameDistance = 2.5f;
    private const float BombDistance = 5.5f;

    public int attackType;
    public SceneObject shoot2 = null!;
    public SceneObject shoot3 = null!;

    public override void Build()
    {
        base.Build();
        m_EnemyAIData.ShowMesh(Variant != Materialising);
        if (Variant != Materialising) return;
        enemyAI = enemy_ground_spawn;
        MAnimator.SetTrigger(ani_Showup1);
    }

    public override void ShowUpBeginCallBack()
    {
        m_EnemyAIData.ShowMesh(true);
        GameAudioManager.PlayBGM("showup_enemy13");
    }

    public override void ShowUpFinishCallBack()
    {
        isSpawn = false;
        enemyAI = enemy_ground_normal;
    }

    public override void Attack()
    {
        FacePlayer();
        if (!IsReadyToAttack()) return;
        // The bounds are inclusive and tested from the nearest: 2.5 gives the flame, 4 the bomb
        // and 6 the cannon. At 4 the clip is "attack2", and the bullet name later ends in 2 as
        // well.
        attackType = m_EnemyAIData.distance switch
        {
            <= FlameDistance => Flame,
            <= BombDistance => Bomb,
            _ => Cannon,
        };
        BeginAttack("attack" + attackType);
    }

    public override void AttackCallBack()
    {
        string bullet = m_EnemyAIData.m_Bullet + attackType, explosion = m_EnemyAIData.m_Explosion + attackType;
        if (attackType != Cannon)
        {
            m_Shoot.Shoot(this, m_Direction, attackType == Flame ? shoot3 : shoot2, bullet, explosion, m_EnemyAIData);
            return;
        }

        // The muzzle's up axis is the barrel, so a pitch of 90 fires level.
        var muzzle = m_Shoot.m_ShootPos.Euler;
        // An X of 80 gives 10 at a yaw of 90 and -10 at a yaw of 270. The direction factor has
        // opposite signs for the two sides, so both end as the same roll.
        var elevation = muzzle.Y > 180 ? muzzle.X - 90 : 90 - muzzle.X;
        m_Shoot.Shoot(this, new Vector3(0, 0, elevation * -(int)m_Direction), bullet, explosion);
    }

    public override void AttackFinishCallBack() => isAttacking = false;

    protected override void Act()
    {
        if (enemyAI == enemy_ground_idle) Idle();
        else base.Act();
    }
}

/*
 * Throws or strikes by distance, or lobs from a post on a routine. Attack stores its choice in
 * isMeleeAttack, and AttackCallBack acts on it. Variants 2 and 3 enter the special state, and
 * their routines start the third attack clip, whose lob is fired by SpecialAttack2CallBack.
 */
using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>
/// The grenadier: he throws from afar and strikes up close. Two variants stand and lob, one from the background.
/// </summary>
public class Enemy8 : EnemyTrooper
{
    private const int Lobber = 2, BackgroundLobber = 3;
    private const float MeleeDistance = 1.5f;

    public bool isMeleeAttack;

    /// <summary>Reaches from the background to the line of play, where the player's shots fly.</summary>
    public BoxCollider? backgroundTarget;

    /// <summary>
    /// Only the horizontal distance counts, so a player on another level is still lobbed at.
    /// </summary>
    private bool IsInLobbingRange => m_EnemyAIData.distanceX <= Stats.WarningDistanceX;

    public override void Build()
    {
        base.Build();
        // It is written for every variant, off as well as on, so a body built again as another
        // variant does not keep the volume.
        backgroundTarget?.Enabled = Variant == BackgroundLobber;
        if (Variant == Lobber)
        {
            enemyAI = enemy_ground_speical;
            SpecialAI1();
        }
        else if (Variant == BackgroundLobber)
        {
            enemyAI = enemy_ground_speical;
            Owner.Rotation = Yaw(180);
            SpecialAI2();
        }
    }

    public override void Attack()
    {
        FacePlayer();
        if (!IsReadyToAttack()) return;
        // The choice is fixed when the clip starts; measuring again at the callback could pair a
        // throw with the strike clip if the player had moved past 1.5.
        isMeleeAttack = m_EnemyAIData.distanceX <= MeleeDistance;
        BeginAttack(isMeleeAttack ? ani_Attack2 : ani_Attack1);
    }

    public override void AttackCallBack()
    {
        FacePlayer();
        if (!isMeleeAttack)
        {
            // A throw takes its names from the variant, while the strike always uses the suffix 2
            // and the lob 3.
            m_Shoot.Shoot(this, m_EnemyAIData.m_Bullet + Variant, m_EnemyAIData.m_Explosion + Variant);
            return;
        }

        SpawnAt(m_EnemyAIData.m_Bullet + "2", Owner.Position, Toward(m_Direction));
        Strike(m_EnemyAIData.m_Explosion + "2");
    }

    public override void SpecialAI1() => StartRoutine(Rhythm(specialAttack1CDTime, () =>
    {
        if (!IsInLobbingRange) return;
        FacePlayer();
        MAnimator.SetTrigger(ani_Attack3);
    }));

    public override void SpecialAI2() => StartRoutine(Rhythm(specialAttack2CDTime, () =>
    {
        // Unlike the other lobber, this one does not face the player, which keeps the yaw of 180
        // given in Build.
        if (IsInLobbingRange) MAnimator.SetTrigger(ani_Attack3);
    }));

    public override void SpecialAttack2CallBack() => m_Shoot.Shoot(
        this, Variant == Lobber ? m_Direction : enemy_dir_none, m_EnemyAIData.m_Bullet + "3", m_EnemyAIData.m_Explosion + "3");

    protected override void Act()
    {
        // The state is read first because the base call may change it.
        var wasIdle = enemyAI == enemy_ground_idle;
        base.Act();
        if (wasIdle && !HasLiveTarget) SpecialIdle();
    }
}

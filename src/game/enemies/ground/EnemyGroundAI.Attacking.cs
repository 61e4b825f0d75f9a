using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

// Starting an attack, its hit frame, the retreat after it, and the rhythms of enemies that stand still.
public partial class EnemyGroundAI
{
    private const float RetreatSeconds = 0.35f;
    private const float CrowdedDistance = 1;
    private const float RangeWidening = 1.2f;

    protected bool CanReachTarget => m_Target != null && IsInAttackRange;

    public virtual void Attack()
    {
        FacePlayer();
        if (!IsReadyToAttack()) return;
        BeginAttack(ani_Attack1);
        GameAudioManager.PlayBGM($"attack_enemy{(int)m_EnemyAIData.enemyIndex}");
    }

    public virtual void AttackCallBack()
    {
        if (m_EnemyAIData.attackType == Enemy_AttackType_Enum.enemy_attacktype_remote)
        {
            m_Shoot.Shoot(this, m_EnemyAIData.m_Bullet, m_EnemyAIData.m_Explosion);
        }
        else if (m_EnemyAIData.attackType == Enemy_AttackType_Enum.enemy_attacktype_melee && CanReachTarget)
        {
            Player.TakeDamage(Stats.AttackDamage, DAMAGE_TYPE_ENUM.damage_type_normal);
        }
    }

    public virtual void AttackFinishCallBack()
    {
        isAttacking = false;
        attackStartTime = Clock.Time;
        StartRoutine(HitAndRun());
    }

    public virtual IEnumerator<Wait> HitAndRun()
    {
        // Sight range against attack range is meant: only a body whose two ranges are equal widens them.
        if (Stats.WarningDistanceX == originalAttackDistance)
        {
            Stats.WarningDistanceX *= RangeWidening;
            Stats.AttackDistance *= RangeWidening;
        }

        enemyAI = enemy_ground_speical;
        m_Direction = ChooseRetreat();
        RotateLookAtTarget();
        SetWalking(true);
        while (Clock.Time - attackStartTime < RetreatSeconds && !m_EnemyAIData.isDead)
        {
            Advance();
            yield return Engine.Wait.EndOfFrame;
        }

        enemyAI = enemy_ground_attack;
    }

    public virtual void WarningFinishCallBack() { }

    public virtual void SpecialAI1() { }

    public virtual void SpecialAttack1CallBack() { }

    public virtual void SpecialAI2() { }

    public virtual void SpecialAttack2CallBack() { }

    public virtual void SpecialAI3() { }

    /// <summary>Goes back to following when the player cannot be attacked from here.</summary>
    protected bool IsReadyToAttack()
    {
        if (CanReachTarget && !IsWayBlocked) return HasCooledDown(attackStartTime);
        SetTargetState();
        return false;
    }

    protected void BeginAttack(string trigger)
    {
        GameAudioManager.PlayBGM(m_EnemyAIData.m_AttackAudio);
        isAttacking = true;
        MAnimator.SetTrigger(trigger);
        attackStartTime = Clock.Time;
    }

    /// <summary>A melee hit: hurts a target within reach and shows the effect on it.</summary>
    protected void Strike(string hitEffect, Quaternion? rotation = null)
    {
        if (CanReachTarget && HurtPlayer(Stats.AttackDamage)) SpawnOnPlayer(hitEffect, rotation);
    }

    protected void RememberRanges() =>
        (originalWarningDistanceX, originalAttackDistance) = (Stats.WarningDistanceX, Stats.AttackDistance);

    /// <summary>
    /// Acts at once and then every period until the body dies, but not during a guide step or on a dead player.
    /// </summary>
    protected IEnumerator<Wait> Rhythm(float period, Action act, Func<bool>? isOver = null)
    {
        while (!m_EnemyAIData.isDead)
        {
            if (!GameGuideManager.isGuiding && !Player.isDead) act();
            if (isOver?.Invoke() == true) yield break;
            yield return Engine.Wait.Seconds(period);
        }
    }

    /// <summary>Turns to a player in sight and plays an attack, every <see cref="specialAttack1CDTime"/> seconds.</summary>
    protected void StartVolleys(string trigger) => StartRoutine(Rhythm(specialAttack1CDTime, () =>
    {
        if (!IsInWarningRange) return;
        FacePlayer();
        MAnimator.SetTrigger(trigger);
    }));

    private Enemy_Direction ChooseRetreat()
    {
        LocatePlayer();
        if (IsLeftBlocked || selfX - heroX is > 0 and <= CrowdedDistance) return enemy_dir_right;
        if (IsRightBlocked || heroX - selfX is > 0 and <= CrowdedDistance) return enemy_dir_left;
        return Rng.Range(0, 2) == 0 ? enemy_dir_left : enemy_dir_right;
    }
}

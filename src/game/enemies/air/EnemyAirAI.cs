/*
 * Runs a flyer's life as a state machine over enemyAI. EnemyAIData.Build calls Build for each new
 * life, and OnFrame then measures the distances and runs one state per tick, since the range tests
 * read those measurements. Damage that empties the hit points starts DeadYield, which ends by
 * returning the body to the pool. Bodies are reused, so Build must reset whatever the last life
 * left behind.
 */
using static Tessik.Game.Enemies.Enemy_AIR_AI;
using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>
/// The base of flying enemies. A flyer hunts from its first tick: it closes in along x, hovers above the ground on
/// which the player last stood, and cruises to and fro when the player is out of range.
/// </summary>
public partial class EnemyAirAI : EnemyControll, ITakeDamage
{
    private const float IdleSeconds = 2;
    private const float WreckSeconds = 0.1f;

    /// <summary>
    /// Seconds of idling left; only the idle state counts it down.
    /// </summary>
    public float m_IdleTemp;
    public float attackStartTime;
    public float patrolStartTime;
    public float patrolTime = 5;
    public Enemy_AIR_AI enemyAI = enemy_air_idle;
    public SceneObject? m_Target;

    /// <summary>How high the body hovers.</summary>
    public new float height;

    public EnemyShoot m_Shoot = null!;
    public bool isAttacking;

    public virtual void Build()
    {
        Revive();
        MCollider.IsTrigger = false;
        MAnimator.SetTrigger(ani_Idle);
        // Must be cleared before RotateLookAtTarget below, which doesn't turn the model during an
        // attack.
        isAttacking = false;
        m_Target = Player.Owner;
        enemyAI = enemy_air_target;
        m_Direction = Player.Owner.Position.X > Owner.Position.X ? enemy_dir_right : enemy_dir_left;
        RotateLookAtTarget();
    }

    public void SetTargetState() => (enemyAI, m_IdleTemp) = (enemy_air_target, 0);

    public void SetPatrolState() => (enemyAI, m_IdleTemp) = (enemy_air_patrol, 0);

    public void SetAttackState()
    {
        SetWalking(false);
        enemyAI = enemy_air_attack;
    }

    public void SetIdleState()
    {
        SetWalking(false);
        (enemyAI, m_IdleTemp) = (enemy_air_idle, IdleSeconds);
    }

    public virtual void ShowUpBeginCallBack() { }

    public virtual void ShowUpFinishCallBack() { }

    public virtual void SpeicalAI1() { }

    public virtual void SpeicalAI2() { }

    public virtual void SpeicalAI3() { }

    public virtual void TakeDamage(float damage, DAMAGE_TYPE_ENUM type)
    {
        // The first test keeps hits on a dying body from starting a second death. Suffer returns
        // false for a dodged hit, which therefore can't kill.
        if (!IsBeyondHarm && Suffer(damage, type, isInvincible: false) && Stats.Hp < 1) Dead();
    }

    public void Dead() => StartRoutine(DeadYield());

    public IEnumerator<Wait> DeadYield()
    {
        // Marks the body dead at once, so OnFrame stops acting while the death animation plays for
        // DeadTime.
        BeginDeath(ani_Die);
        yield return Wait.Seconds(Stats.DeadTime);
        SpawnAt(m_EnemyAIData.m_DeadEffect, Owner.Position);
        MAnimator.Enabled = false;
        yield return Wait.Seconds(WreckSeconds);
        ReturnToPool();
    }

    /// <summary>Takes the body out of play where it is, without a death.</summary>
    public void OnWrap()
    {
        // OnFrame has no case for this state, and LeavePlay also sets isDead, so the body stays
        // inert until Build. No kill is reported and nothing is returned to the pool.
        enemyAI = enemy_air_speical;
        LeavePlay();
        MAnimator.SetTrigger(ani_Idle);
    }

    protected override void OnCreate()
    {
        // The base measures the collider into its own height field, which the hover height here
        // hides, so the two stay independent.
        base.OnCreate();
        m_Shoot = Get<EnemyShoot>()!;
    }

    protected override void OnFrame()
    {
        if (!CanAct) return;
        m_EnemyAIData.MeasureDistances();
        if (m_Target == null) return;
        switch (enemyAI)
        {
            // Must precede the plain target and attack cases, because the first match wins. While
            // the player is dead, a hunting flyer idles for 2 seconds, tries to hunt for one tick
            // and idles again.
            case enemy_air_target or enemy_air_attack when Player.isDead:
                SetIdleState();
                break;
            case enemy_air_target:
                Target();
                break;
            case enemy_air_attack:
                Attack();
                break;
            case enemy_air_idle:
                m_IdleTemp -= Clock.DeltaTime;
                if (m_IdleTemp <= 0) SetTargetState();
                break;
            case enemy_air_patrol:
                Patrol();
                break;
        }
    }
}

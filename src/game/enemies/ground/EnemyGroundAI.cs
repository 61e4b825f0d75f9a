using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>
/// The base of every walking enemy: it patrols until it sees the player, follows, attacks and retreats a little.
/// A kind overrides the steps in which it differs.
/// </summary>
public partial class EnemyGroundAI : EnemyControll, ITakeDamage
{
    public float attackStartTime;
    public float idleStartTime;
    public float patrolTime = 2;
    public Enemy_GROUND_AI enemyAI;

    /// <summary>The state to resume after a turn or a wait.</summary>
    public Enemy_GROUND_AI lastEnemyAI;

    public SceneObject? m_Target;

    /// <summary>The name of the animator's state when this tick began.</summary>
    public string? stateInfo;

    public EnemyShoot m_Shoot = null!;
    public float jumpForce;
    public float idleTotalTime = 3;

    /// <summary>True during an entrance, when hits are ignored.</summary>
    public bool isSpawn;

    public bool isForceBattle;
    public bool isAttacking;
    public float specialAttack1CDTime = 3;
    public float specialAttack2CDTime = 3;
    public float skipFindTargetTime;

    /// <summary>The last look for the player turned the body round, which ends this tick's work.</summary>
    public bool skipTargetState;

    public float waitToTurnAroundTime = 2;
    public float turnAroundSpeed = 1;
    public bool lookAtTarget;
    public float originalWarningDistanceX;
    public float originalAttackDistance;

    protected bool HasLiveTarget => m_Target != null && !Player.isDead;

    /// <summary>Resets the body for a new life. A kind then applies its variant.</summary>
    public virtual void Build()
    {
        Revive();
        MRigidbody.UseGravity = true;
        m_EnemyAIData.ForgetDistances();
        enemyAI = enemy_ground_normal;
        isForceBattle = isAttacking = false;
        m_Direction = DirectionTo(Player.Owner);
        Owner.Rotation = Yaw(FacesRight ? 90 : -90);
    }

    public virtual void SetNormalState()
    {
        m_Target = null;
        enemyAI = enemy_ground_normal;
    }

    public virtual void SetAttackState() => enemyAI = enemy_ground_attack;

    public virtual void SetTargetState() => enemyAI = enemy_ground_target;

    public virtual void SetSpawnState() => enemyAI = enemy_ground_spawn;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Shoot = Get<EnemyShoot>()!;
    }

    protected override void OnFrame()
    {
        if (!CanAct || DieIfFallen()) return;
        stateInfo = MAnimator.StateName();
        m_EnemyAIData.MeasureDistances();
        Act();
    }

    /// <summary>One tick of the current state.</summary>
    protected virtual void Act()
    {
        switch (enemyAI)
        {
            case enemy_ground_normal:
                Patrol();
                LookOut();
                break;
            case enemy_ground_target:
                if (KeepsTarget()) Follow();
                break;
            case enemy_ground_attack:
                if (KeepsTarget()) Attack();
                break;
            case enemy_ground_idle:
                FindTarget();
                if (HasLiveTarget) enemyAI = enemy_ground_normal;
                break;
            case enemy_ground_wait:
                Wait();
                break;
            case enemy_ground_spawn:
                Spawn();
                break;
        }
    }

    protected void LookOut()
    {
        if (skipFindTargetTime > 0) skipFindTargetTime -= Clock.DeltaTime;
        else FindTarget();
    }

    protected virtual bool KeepsTarget()
    {
        FindTarget();
        if (skipTargetState) return false;
        if (HasLiveTarget) return true;
        SetNormalState();
        return false;
    }

    protected void StandIdle()
    {
        enemyAI = enemy_ground_idle;
        SetWalking(false);
        Idle();
    }

    /// <summary>Runs a timer down; true in the one tick in which it runs out.</summary>
    protected static bool RunsOut(ref float seconds) => seconds > 0 && (seconds -= Clock.DeltaTime) <= 0;
}

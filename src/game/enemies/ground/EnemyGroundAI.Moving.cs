using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

// Walking, turning and looking for the player.
public partial class EnemyGroundAI
{
    private const float JumpSeconds = 0.35f;
    private const float JumpLength = 0.75f;
    private const float JumpClearance = 0.15f;

    /// <summary>In a scrolling level every enemy goes for the player at once, over any ledge.</summary>
    protected bool IsRelentless => isForceBattle || Level.gameType == Game_Type_Enum.ForceMoving;

    protected bool SeesPlayer =>
        m_EnemyAIData.distanceX <= Stats.WarningDistanceX && m_EnemyAIData.distanceY <= Stats.WarningDistanceY;

    protected bool CanCharge => !IsLeftBlocked && !IsRightBlocked && !m_EnemyAIData.isDead;

    protected virtual bool CanWalk => stateInfo is "idle" or "move";

    public virtual void Move()
    {
        SetWalking(true);
        Pace();
    }

    public virtual void Patrol()
    {
        SetWalking(true);
        if (Pace()) RotateLookAtTarget();
    }

    public virtual void Follow()
    {
        FacePlayer();
        if (!IsInAttackRange && stateInfo == "patrol") MAnimator.SetTrigger(ani_Idle);
        CloseIn();
    }

    public virtual void FindTarget()
    {
        if (!IsRelentless && IsWayBlocked) TurnBack(1);
        else Aim(IsRelentless || SeesPlayer);
    }

    public virtual void Idle() => MAnimator.SetTrigger(ani_Idle);

    /// <summary>Plays a fidget after some seconds of standing.</summary>
    public virtual void SpecialIdle()
    {
        if (stateInfo != "idle")
        {
            idleStartTime = 0;
            return;
        }

        if (idleStartTime == 0) idleStartTime = Clock.Time;
        if (Clock.Time - idleStartTime < idleTotalTime) return;
        MAnimator.SetTrigger(ani_IdleSpecial);
        idleStartTime = 0;
        idleTotalTime = Rng.Range(3f, 5f);
    }

    public virtual void Jump() => MAnimator.SetTrigger(ani_Jump);

    public virtual void Wait() => SetWalking(false);

    public virtual void CheckDirection()
    {
        if (!isAttacking) m_Direction = LocatePlayer();
    }

    public virtual void RotateLookAtTarget() => TurnModel();

    public virtual void JumpCallBack() => Vault(JumpClearance, JumpSeconds);

    public virtual void JumpFinishCallBack() { }

    protected void FacePlayer()
    {
        CheckDirection();
        RotateLookAtTarget();
    }

    /// <summary>One step of a patrol; true when its time or its way ran out and it reversed.</summary>
    protected bool Pace(float pace = 1)
    {
        Advance(pace);
        patrolTime -= Clock.DeltaTime;
        if (patrolTime > 0 && !IsWayBlocked) return false;
        Reverse();
        patrolTime = Rng.Range(2f, 3f);
        return true;
    }

    /// <summary>Walks on, unless a clip is in the way, and stops to attack once in range.</summary>
    protected void CloseIn()
    {
        if (IsInAttackRange)
        {
            SetWalking(false);
            SetAttackState();
        }
        else if (CanWalk)
        {
            SetWalking(true);
            Advance();
        }
    }

    protected void Aim(bool seesPlayer)
    {
        m_Target = seesPlayer ? Player.Owner : null;
        skipTargetState = false;
        if (seesPlayer) SetTargetState();
    }

    /// <summary>Gives the player up at a wall or a ledge and looks the other way for a while.</summary>
    protected void GiveUp(float blindSeconds)
    {
        m_Target = null;
        Reverse();
        skipFindTargetTime = blindSeconds;
        skipTargetState = true;
    }

    protected void TurnBack(float blindSeconds)
    {
        GiveUp(blindSeconds);
        RotateLookAtTarget();
        SetNormalState();
    }

    protected void Vault(float clearance, float seconds) =>
        TweenBy(new Vector3(JumpLength * (int)m_Direction, jumpForce + clearance, 0), seconds);

    /// <summary>How far the top of a box lies above the body.</summary>
    protected float HeightOf(BoxCollider box) => box.Bounds.Max.Y - Owner.Position.Y;

    /// <summary>The jump state: crouch for what is left of the delay, then jump and drift forward.</summary>
    protected void JumpAfter(ref float delay)
    {
        if (delay <= 0) Advance();
        else if (RunsOut(ref delay)) Jump();
    }

    protected void TweenBy(Vector3 offset, float seconds, Action? then = null) => TweenTo(Owner.Position + offset, seconds, then);

    protected void TweenTo(Vector3 position, float seconds, Action? then = null) =>
        PositionTween.Run(Owner, position, seconds, () =>
        {
            MRigidbody.Velocity = Vector3.Zero; // Gravity went on adding speed while the tween held the body.
            then?.Invoke();
        });
}

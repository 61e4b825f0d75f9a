/*
 * Runs a walker on the enemyAI state machine, laying a timed turn over the base class's ground
 * behaviour. RequestTurn stores the state to resume in lastEnemyAI; Act then counts down the delay
 * and calls RotateLookAtTarget tick by tick until OnRotateLookAtTargetFinished restores that
 * state. Attack only starts the clip, while the attack callbacks fire and count the shots through
 * attack1Count. Variant 2 enters through Spawn, whose closing turn also ends the entrance; variant
 * 3 starts in the special state and shoots from a routine.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The gun walker: it turns slowly, fires a fan of three shots and then edges forward.</summary>
public class Enemy1 : EnemyGroundAI
{
    private const int WalksIn = 2, Stationary = 3;
    private const int FanShots = 3;
    private const float FanStep = 15;
    private const float ChargeSeconds = 1.5f;
    private const float ChargePace = 0.5f;
    private const float TurnDegreesPerSecond = 180;

    public float attack1MoveDistance = 2;
    public int attack1Count;

    public override void Build()
    {
        base.Build();
        if (Variant == WalksIn) BeginEntrance(enemy_ground_spawn);
        if (Variant != Stationary) return;
        enemyAI = enemy_ground_speical;
        SpecialAI1();
    }

    public override void Spawn()
    {
        Idle();
        WalkIn(() =>
        {
            // The direction must be set before the request, because a turn without looksAgain
            // swings towards whatever m_Direction already holds.
            m_Direction = DirectionTo(Player.Owner);
            RequestTurn(0.5f, enemy_ground_spawn);
        });
    }

    public override void Patrol()
    {
        SetWalking(true);
        if (Pace()) RequestTurn(1, enemy_ground_normal);
    }

    public override void FindTarget()
    {
        if (IsRelentless || !IsWayBlocked)
        {
            base.FindTarget();
            return;
        }

        GiveUp(2);
        RequestTurn(0.5f, enemy_ground_normal);
    }

    public override void CheckDirection()
    {
        // The side is picked again when the two-second delay ends, so a player who has hopped back
        // by then is not turned away from.
        if (m_Target != null && LocatePlayer() != m_Direction) RequestTurn(2, enemy_ground_target, looksAgain: true);
    }

    // Within attack range this overwrites the turn just requested, so a player close behind the walker is safe.
    public override void Follow()
    {
        CheckDirection();
        CloseIn();
    }

    public override void Attack()
    {
        if (!IsReadyToAttack()) return;
        GameAudioManager.PlayBGM(m_EnemyAIData.m_AttackAudio);
        MAnimator.SetTrigger(ani_Attack1);
        attackStartTime = Clock.Time;
        attack1Count = 0;
        // A finished turn resumes lastEnemyAI, so this also replaces the state left there by an
        // earlier turn.
        lastEnemyAI = enemy_ground_attack;
    }

    public override void AttackCallBack()
    {
        isAttacking = true;
        // Counts 0, 1 and 2 give rolls of -15, 0 and 15 degrees. The count rises only in
        // AttackFinishCallBack, so each shot must be followed by that call or the next one repeats
        // its angle.
        Fire(Math.Min(attack1Count - 1, 1) * FanStep);
    }

    public override void AttackFinishCallBack()
    {
        attackStartTime = Clock.Time;
        if (++attack1Count != FanShots) return;
        isAttacking = false;
        StartRoutine(AttackChargeAndMove());
    }

    public IEnumerator<Wait> AttackChargeAndMove()
    {
        var start = Clock.Time;
        // The edging forward stops after 1.5 seconds, once the walk clip takes over, or when
        // CanCharge fails. Closer than attack1MoveDistance the walker stands still, but the loop
        // runs on and moves again if the player backs off.
        while (Clock.Time - start < ChargeSeconds && stateInfo != "move" && CanCharge)
        {
            if (m_EnemyAIData.distanceX >= attack1MoveDistance) Advance(ChargePace);
            yield return Engine.Wait.EndOfFrame;
        }
    }

    public override void SpecialAI1() => StartRoutine(SpeicalAction1());

    public IEnumerator<Wait> SpeicalAction1() => Rhythm(specialAttack1CDTime, () =>
    {
        // A turn already under way is left alone; a new request on the next beat would restart its
        // delay.
        if (enemyAI == enemy_ground_turnAround || !IsInWarningRange) return;
        if (DirectionTo(Player.Owner) == m_Direction)
        {
            MAnimator.SetTrigger(ani_Attack2);
            return;
        }

        Reverse();
        // Resuming the special state keeps the ordinary walking states from taking over a walker
        // that holds its post.
        RequestTurn(0.5f, enemy_ground_speical, looksAgain: true, speed: 2);
    });

    public override void SpecialAttack1CallBack() => Fire(0);

    /// <summary>One tick of the turn, which swings the model past the camera.</summary>
    public override void RotateLookAtTarget()
    {
        if (lookAtTarget && m_Target != null)
        {
            lookAtTarget = false;
            m_Direction = DirectionTo(m_Target);
        }

        // Facing left the yaw climbs to 270, facing right it falls to 90. At speed 1 the half
        // circle takes one second, at speed 2 half a second. TurnModel finishes the turn once the
        // limit is reached or passed.
        var yaw = Owner.LocalEuler.Y - (int)m_Direction * TurnDegreesPerSecond * turnAroundSpeed * Clock.DeltaTime;
        if (FacesLeft ? yaw < 270 : yaw > 90)
        {
            Owner.LocalRotation = Yaw(yaw);
            return;
        }

        TurnModel();
        OnRotateLookAtTargetFinished();
    }

    public void OnRotateLookAtTargetFinished()
    {
        // A walker that came in by an entrance becomes a normal fighter only here, and goes
        // straight to the target state instead of back to the spawn state.
        if (lastEnemyAI == enemy_ground_spawn)
        {
            EndEntrance();
            lastEnemyAI = enemy_ground_target;
        }

        enemyAI = lastEnemyAI;
    }

    protected override void Act()
    {
        // In the wait state nothing runs at all. The delay shrinks only while the turn state
        // holds, and stays at or below zero during the swing, so every later tick rotates.
        if (enemyAI == enemy_ground_idle) Idle();
        else if (enemyAI is not (enemy_ground_turnAround or enemy_ground_wait)) base.Act();
        else if (enemyAI == enemy_ground_turnAround && (waitToTurnAroundTime -= Clock.DeltaTime) <= 0) RotateLookAtTarget();
    }

    private void RequestTurn(float delay, Enemy_GROUND_AI resume, bool looksAgain = false, float speed = 1)
    {
        (waitToTurnAroundTime, turnAroundSpeed, lookAtTarget) = (delay, speed, looksAgain);
        (enemyAI, lastEnemyAI) = (enemy_ground_turnAround, resume);
    }

    private void Fire(float roll) =>
        m_Shoot.Shoot(this, new Vector3(0, 0, roll), m_EnemyAIData.m_Bullet, m_EnemyAIData.m_Explosion);
}

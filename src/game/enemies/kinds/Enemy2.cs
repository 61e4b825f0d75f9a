/*
 * Moves a biter between patrol, chase, hesitation, lunge and bite. FindTarget decides between
 * turning back, pausing and chasing, and needTrackDelay remembers that the player has been close.
 * Follow may start one lunge, which isThrew then blocks until Patrol starts its clip again.
 * SpecialAttack1CallBack carries out both the lunge and the entrance leap, telling them apart by
 * isSpawn.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The biter: it creeps until it sees the player, then runs, lunges in some variants, and bites.</summary>
public class Enemy2 : EnemyGroundAI
{
    private const float CreepPace = 1 / 7.5f;
    private const float CloseDistance = 2;
    private const float LungeNear = 1.9f, LungeFar = 2.1f;
    private const float LungeLength = 1.5f;
    private const float LeapSeconds = 0.4f;
    private const float SameLevel = 0.25f;

    /// <summary>The player has been close, so getting away again makes the biter hesitate.</summary>
    public bool needTrackDelay;

    public float waitToTrackTime = 1;
    public bool isThrew;
    public SceneObject mousePos = null!;

    /// <summary>
    /// Only the even variants lunge, and once per chase.
    /// </summary>
    private bool CanLunge => Variant is 2 or 4 or 6 && !isThrew;

    // A wall on the left does not turn a biter that is level with the player.
    private bool MustTurn => FacesLeft && m_EnemyAIData.distanceY < SameLevel ? IsLedgeAhead : IsWayBlocked;

    public override void Build()
    {
        base.Build();
        needTrackDelay = isThrew = false;
        if (Variant is 1 or 2) StandIdle();
        else if (Variant is 3 or 4) BeginEntrance(enemy_ground_spawn);
    }

    public override void Spawn()
    {
        // The entrance borrows the lunge clip; isSpawn makes SpecialAttack1CallBack leap to the
        // spawn point instead of straight ahead.
        MAnimator.SetTrigger(ani_Attack2);
        enemyAI = enemy_ground_speical;
        Owner.Rotation = spawnPoint.LocalRotation;
    }

    public override void SetNormalState()
    {
        m_Target = null;
        needTrackDelay = false;
        enemyAI = enemy_ground_patrol;
    }

    public override void Patrol()
    {
        FacePlayer();
        // This block runs until the patrol clip is playing, and is also where the lunge becomes
        // available again.
        if (stateInfo != "patrol")
        {
            SetWalking(false);
            MAnimator.SetTrigger(ani_Patrol);
            isThrew = false;
        }

        if (Pace(CreepPace)) RotateLookAtTarget();
    }

    // The plain walk reverses without turning the model, which would leave the biter running tail first.
    public override void Move()
    {
        base.Move();
        RotateLookAtTarget();
    }

    public override void FindTarget()
    {
        if (IsRelentless)
        {
            Aim(true);
        }
        else if (MustTurn)
        {
            GiveUp(2);
            RotateLookAtTarget();
            enemyAI = enemy_ground_normal;
        }
        else if (SeesPlayer && needTrackDelay && m_EnemyAIData.distanceX > CloseDistance && stateInfo == "move")
        {
            waitToTrackTime = 1;
            (enemyAI, lastEnemyAI) = (enemy_ground_wait, enemy_ground_target);
        }
        else
        {
            needTrackDelay |= SeesPlayer && m_EnemyAIData.distanceX <= CloseDistance;
            Aim(SeesPlayer);
        }
    }

    public override void Follow()
    {
        base.Follow();
        // The lunge starts only in the narrow band from 1.9 to 2.1, and never when a bite would
        // already reach.
        if (IsInAttackRange || !CanLunge || m_EnemyAIData.distanceX is < LungeNear or > LungeFar) return;
        isThrew = true;
        SpecialAI1();
    }

    public override void SpecialAI1()
    {
        if (m_EnemyAIData.distanceX >= LungeFar)
        {
            SetTargetState();
            Idle();
            return;
        }

        SetWalking(false);
        MAnimator.SetTrigger(ani_Attack2);
        enemyAI = enemy_ground_speical;
    }

    public override void SpecialAttack1CallBack()
    {
        // The landing point is fixed before the tween starts, 1.5 units ahead for a lunge, so the
        // leap does not follow a player who moves.
        var landing = isSpawn ? spawnPoint.Position : Owner.Position + Vector3.Right * (LungeLength * (int)m_Direction);
        TweenTo(landing, LeapSeconds, () =>
        {
            // The entrance must end before the chase begins, because AttackCallBack ignores bites
            // while isSpawn is set.
            if (isSpawn) EndEntrance();
            SetTargetState();
        });
    }

    public override void AttackCallBack()
    {
        if (isSpawn) return;
        GameAudioManager.PlayBGM("attack_enemy2");
        SpawnAt(m_EnemyAIData.m_Bullet, mousePos.Position, Toward(m_Direction));
        Strike(m_EnemyAIData.m_Explosion);
    }

    public override void AttackFinishCallBack() => isAttacking = false;

    public override void Wait()
    {
        if (RunsOut(ref waitToTrackTime))
        {
            needTrackDelay = false;
            enemyAI = lastEnemyAI;
        }

        base.Wait();
    }

    protected override void Act()
    {
        // Walking and creeping are handled here so that they use this class's turning of the
        // model; other states go to the base class.
        if (enemyAI == enemy_ground_normal)
        {
            Move();
            LookOut();
        }
        else if (enemyAI == enemy_ground_patrol)
        {
            Patrol();
            FindTarget();
        }
        else
        {
            base.Act();
        }
    }
}

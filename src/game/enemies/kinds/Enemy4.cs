/*
 * Runs at the player, jumping walls on the way, and dies in its own blast. FindTarget is the
 * centre: Act calls it when idle and KeepsTarget calls it during the chase, so obstacles are
 * checked in both. A wall leads through PrepareVault to the jump state, and JumpFinishCallBack
 * resumes the chase.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The running bomb: it vaults walls and blows itself up beside the player.</summary>
public class Enemy4 : EnemyGroundAI
{
    private const float BlastRadius = 1.15f;
    private const float BlastHeight = 0.5f;
    private const float CrouchSeconds = 0.25f;

    public float waitToJumpTime = 0.5f;

    public override void Build()
    {
        base.Build();
        StandIdle();
    }

    public override void Patrol()
    {
        if (Pace()) RotateLookAtTarget();
    }

    public override void FindTarget()
    {
        if (IsRelentless) Aim(true);
        else if (IsLedgeAhead) TurnBack(2);
        else if (WallAhead == null) Aim(SeesPlayer);
        else if (WallAhead.Get<BoxCollider>() is { } wall) PrepareVault(wall);
        else TurnBack(2);
    }

    public override void JumpFinishCallBack()
    {
        SetWalking(true);
        SetTargetState();
    }

    public override void AttackCallBack()
    {
        LeavePlay();
        // The centre lies 0.5 above the feet, so the blast reaches from 0.65 below them to 1.65
        // above.
        SpawnBlast(m_EnemyAIData.m_Bullet, Owner.Position + Vector3.Up * BlastHeight, Stats.AttackDamage, BlastRadius);
        SpawnAt(m_EnemyAIData.m_DeadEffect, Owner.Position);
        ReportKill();
        // This comes last, since the steps before it still use the body's position and stats.
        ReturnToPool();
    }

    protected override bool KeepsTarget()
    {
        FindTarget();
        if (HasLiveTarget) return true;
        SetNormalState();
        return false;
    }

    protected override void Act()
    {
        switch (enemyAI)
        {
            case enemy_ground_idle:
                FindTarget();
                if (HasLiveTarget) SetTargetState();
                break;
            case enemy_ground_jump:
                JumpAfter(ref waitToJumpTime);
                break;
            default:
                base.Act();
                break;
        }
    }

    private void PrepareVault(BoxCollider wall)
    {
        // The crouch time is set anew for each vault, because JumpAfter uses the timer up.
        waitToJumpTime = CrouchSeconds;
        jumpForce = HeightOf(wall);
        enemyAI = enemy_ground_jump;
        SetWalking(false);
    }
}

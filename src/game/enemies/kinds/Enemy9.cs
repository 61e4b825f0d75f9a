/*
 * Chooses an arrival from the variant, then runs the fight as a state machine held in enemyAI.
 * Follow starts either a strike or a hop; PrepareHop stores the height and the crouch time, and
 * Act hands that time to JumpAfter. JumpCallBack then makes the move, and JumpFinishCallBack goes
 * back to the normal state, or to a short wait after the arrival leap. The jump and the wait both
 * count down waitToJumpTime, so it must be set anew on entry to either.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The climber: it hops onto walls and platforms and strikes without pause. It arrives by a leap or a rope.</summary>
public class Enemy9 : EnemyGroundAI
{
    private const int Leaper = 2, FirstRope = 3, LastRope = 6;
    private const string OpenPlatform = "budingtou";
    private const float CrouchSeconds = 0.1f;
    private const float HopSeconds = 0.325f;
    private const float HopClearance = 0.1f;
    private const float LeapSeconds = 0.75f;
    private const float LandingSeconds = 0.15f;

    public bool specialType2Spawn;
    public List<SceneObject> ropePos = [];
    public bool ropeDownDirectionIsRight;

    /// <summary>The platform that the climber chose not to hop onto. It considers no other until its next jump.</summary>
    public SceneObject? lastTopTransform;

    public float waitToJumpTime = 0.5f;

    public override void Build()
    {
        base.Build();
        m_Target = Player.Owner;
        specialType2Spawn = Variant == Leaper;
        if (specialType2Spawn) LeapIn();
        // Variants 3 to 6 become rope styles 0 to 3; the returned side is kept because StepOffRope
        // needs it later.
        if (Variant is >= FirstRope and <= LastRope)
            ropeDownDirectionIsRight = HangOnRope((RopeStyle)(Variant - FirstRope), ropePos);
    }

    public override void Spawn() => SlideDownRope();

    public override void ShowUpBeginCallBack() => StepOffRope(ropeDownDirectionIsRight);

    public override void ShowUpFinishCallBack() => JoinFight();

    public override void SetNormalState() => enemyAI = enemy_ground_normal;

    // The climber runs on the way it faces, even away from the player.
    public override void Follow()
    {
        if (IsInAttackRange)
        {
            SetAttackState();
            return;
        }

        Advance();
        if (WallAhead?.Get<BoxCollider>() is { } wall)
        {
            PrepareHop(HeightOf(wall));
        }
        else if (m_ColliderAbove && lastTopTransform == null && tempTop?.Contains(OpenPlatform) == true)
        {
            // A roll of 1 to 4 starts the hop. Any other roll, or a platform without a box
            // collider, is remembered in lastTopTransform, which shuts this branch; otherwise the
            // next call would roll again and the hop would soon be almost certain.
            if (Rng.Range(1, 11) < 5 && tempTopTransform!.Get<BoxCollider>() is { } platform) PrepareHop(HeightOf(platform));
            else lastTopTransform = tempTopTransform;
        }
    }

    public override void JumpCallBack()
    {
        // The flag is still set during the arrival leap; JumpFinishCallBack reads it too and only
        // then clears it, so later jumps are hops.
        if (specialType2Spawn) TweenTo(spawnPoint.Position, LeapSeconds);
        else Vault(HopClearance, HopSeconds);
        lastTopTransform = null;
    }

    public override void JumpFinishCallBack()
    {
        if (!specialType2Spawn)
        {
            SetNormalState();
            return;
        }

        specialType2Spawn = false;
        waitToJumpTime = LandingSeconds;
        enemyAI = enemy_ground_wait;
    }

    public override void Wait()
    {
        if (RunsOut(ref waitToJumpTime)) JoinFight();
    }

    public override void Attack()
    {
        FacePlayer();
        GameAudioManager.PlayBGM(m_EnemyAIData.m_AttackAudio);
        MAnimator.SetTrigger(ani_Attack1);
        SpawnAt(m_EnemyAIData.m_Bullet, Owner.Position, Toward(m_Direction));
        // Leaves the attack state once the strike has begun; AttackFinishCallBack restores the
        // normal one.
        enemyAI = enemy_ground_speical;
    }

    public override void AttackCallBack() => Strike(m_EnemyAIData.m_Explosion);

    public override void AttackFinishCallBack() => SetNormalState();

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        CheckRayToAbove();
    }

    protected override void Act()
    {
        if (enemyAI == enemy_ground_jump) JumpAfter(ref waitToJumpTime);
        else base.Act();
    }

    private void PrepareHop(float rise)
    {
        jumpForce = rise;
        waitToJumpTime = CrouchSeconds;
        enemyAI = enemy_ground_jump;
    }
}

/*
 * Each physics step asks for an attack through RandomAttackType, and all three attacks run through
 * the Attack routine: stand, breathe, turn, begin, wait, end. The begin and end hooks hold what
 * differs, such as switching gravity off or mounting the ball. Mount calls Attack3CallBack itself,
 * while the other spawning callbacks are left to callers outside the class. Nothing here makes the
 * boss idle after its entrance until ShowUpCallBack is called.
 */
namespace Tessik.Game.Bosses;

/// <summary>
/// The last boss: it lobs an orb, fires a ricochet from mid-air, and rides a burning ball around its closed hall.
/// </summary>
public sealed class Boss9 : BossAIBase
{
    private const float RestSeconds = 1.5f;
    private const float ChargeSeconds = 0.5f;
    private const float JumpHeight = 2.5f;

    public SceneObject shootPos1 = null!;
    public SceneObject shootPos2 = null!;

    /// <summary>The ricochet has been charged in this attack.</summary>
    public bool skill2Charge;

    /// <summary>The ball of the latest ride.</summary>
    public SceneObject? skill3;

    /// <summary>
    /// While this is set, each active physics step copies the ball's position to the boss.
    /// </summary>
    public bool isSkilling3;
    public PositionTween bossTp = null!;

    public void ShowUpEvent()
    {
        ShakeGround();
        Arena.Pool.Spawn("Boss9ShowUp", Position);
    }

    public void ShowUpCallBack()
    {
        BecomeIdle();
        isShowUp = false;
    }

    public override void RandomAttackType() => DrawAttackAfter(RestSeconds);

    public override IEnumerator<Wait> Attack1Yield() => Attack(1, seconds: 1.5f);

    /// <summary>
    /// There is no end hook here: Rise turns gravity off, and JumpFallCallBack has to turn it on
    /// again.
    /// </summary>
    public override IEnumerator<Wait> Attack2Yield() => Attack(2, seconds: 3.5f, Rise);

    public override IEnumerator<Wait> Attack3Yield() => Attack(3, Boss9Skill4.RideSeconds, Mount, Dismount);

    public void Attack1ChargeCallBack()
    {
        Arena.Pool.Spawn("Boss9Skill1Charge", shootPos1.Position);
        StartRoutine(Attack1ChargeCallBackDelay());
    }

    public IEnumerator<Wait> Attack1ChargeCallBackDelay() => HoldPose();

    public void Attack1CallBack() =>
        Arena.Pool.Spawn("Boss9Skill1", shootPos1.Position).Require<Boss9Skill1>().Build(currentDirection);

    public void Attack2ChargeCallBack()
    {
        // Only the first call in an attack charges and holds the pose; Rise clears the flag for
        // the next one.
        if (skill2Charge)
            return;
        skill2Charge = true;
        Arena.Pool.Spawn("Boss9Skill2Charge", shootPos2.Position);
        StartRoutine(Attack2ChargeCallBackDelay());
    }

    public IEnumerator<Wait> Attack2ChargeCallBackDelay() => HoldPose();

    public void Attack2CallBack() =>
        Arena.Pool.Spawn("Boss9Skill2", shootPos2.Position, Arena.Roll(currentDirection == Left ? 45 : 135));

    public void JumpFallCallBack() => SetGravity(true);

    public void JumpEndCallBack() => ShakeGround();

    public void Attack3CallBack()
    {
        // OnPhysicsStep reads skill3 whenever isSkilling3 is set, so Mount must get the ball
        // spawned before it returns.
        skill3 = Arena.Pool.Spawn("Boss9Skill3", Position);
        Arena.Pool.Spawn("Boss9Skill4", Position).Require<Boss9Skill4>().Build(Owner, currentDirection);
    }

    public override void Dead()
    {
        // Stopping the routine keeps its remaining steps, the end hook and AttackCallBack among
        // them, from running after death.
        if (AttackRoutine != null)
            StopRoutine(AttackRoutine);
        base.Dead();
    }

    protected override void OnInit()
    {
        isShowUp = true;
        attackTypeList = [1, 2, 3];
        currentAction = Boss_Action_Enum.Wait;
    }

    protected override void OnPhysicsStep()
    {
        if (Arena.IsOnHold || bossAIData.isDead)
            return;
        RandomAttackType();
        if (isSkilling3)
            Owner.Position = skill3!.Position;
    }

    private static void ShakeGround() => Arena.Shake(1, 0.1f);

    /// <summary>Unlike the others, this boss turns to the player after its breath.</summary>
    private IEnumerator<Wait> Attack(int number, float seconds, Action? begin = null, Action? end = null)
    {
        Stand();
        yield return Wait.Seconds(BreathSeconds);
        // Turning comes before the begin hook, so that Attack3CallBack hands the new
        // currentDirection to the ride.
        TurnAroundForwardPlayer();
        BeginAttack(number);
        begin?.Invoke();
        yield return Wait.Seconds(seconds);
        end?.Invoke();
        AttackCallBack();
    }

    private IEnumerator<Wait> HoldPose()
    {
        Animator.Enabled = false;
        yield return Wait.Seconds(ChargeSeconds);
        Animator.Enabled = true;
    }

    private void Rise()
    {
        skill2Charge = false;
        SetGravity(false);
        bossTp.MoveBy(Vector3.Up * JumpHeight);
    }

    private void Mount()
    {
        isSkilling3 = true;
        SetGravity(false);
        Attack3CallBack();
    }

    private void Dismount()
    {
        isSkilling3 = false;
        SetGravity(true);
    }
}

/*
 * Runs Boss2's four attacks, of which the charge works differently from the rest. The first three
 * go through PlainAttack and leave their effects to callbacks, whereas Attack4Yield times itself
 * and calls its own callbacks. OnFrame picks attacks and patrols, and drives the charge for as
 * long as currentAction is Attack4.
 */
namespace Tessik.Game.Bosses;

/// <summary>A fast walker with a flame, a shot, a strike to both sides and a charge behind a spinning ram.</summary>
public sealed class Boss2 : BossAIBase
{
    private const int Charge = 4;
    private const float PatrolDelay = 1;
    private const float WalkRate = 1.5f;
    private const float ChargeRate = 2;
    private const float StrikeOffset = 3.9f;
    private const float RamHeight = 0.555f;
    private static readonly Vector3 StrikeWarningScale = new(5, 1, 1);

    public SceneObject attackpos = null!;

    /// <summary>The ram, while it charges.</summary>
    public SceneObject? skill4;

    public override IEnumerator<Wait> Attack1Yield() => PlainAttack(1, seconds: 2.25f);

    public override IEnumerator<Wait> Attack2Yield() => PlainAttack(2, seconds: 4);

    /// <summary>
    /// As this is no iterator, both marks appear at the call itself, before the returned routine
    /// takes its first step. At x 10 they lie at 6.1 and 13.9.
    /// </summary>
    public override IEnumerator<Wait> Attack3Yield()
    {
        Arena.WarnOfArea(Position + Vector3.Left * StrikeOffset, StrikeWarningScale);
        Arena.WarnOfArea(Position + Vector3.Right * StrikeOffset, StrikeWarningScale);
        return PlainAttack(3, seconds: 2, facePlayer: false);
    }

    public override IEnumerator<Wait> Attack4Yield()
    {
        Stand();
        yield return Wait.Seconds(0.25f);
        // Sets the action on which OnFrame's charge depends. The ram then stays out for two
        // seconds and is recalled before AttackCallBack ends the attack.
        BeginAttack(Charge);
        Attack4CallBack();
        yield return Wait.Seconds(2);
        Arena.Recall(ref skill4);
        AttackCallBack();
    }

    public void Attack1CallBack() => Arena.Pool.Spawn("Boss2Skill1", attackpos.Position, AreaRotation);

    public void Attack2CallBack() => Arena.Pool.Spawn("Boss2Skill2", attackpos.Position, ShotRotation);

    public void Attack3CallBack() => Assets.Require<Template>("New/Boss/Boss2Skill3").Instantiate(Position, Quaternion.Identity);

    public void Attack4CallBack()
    {
        skill4 = Arena.Attach("Boss2Skill4", Owner);
        skill4.LocalPosition = Vector3.Up * RamHeight;
        skill4.LocalRotation = Quaternion.Euler(-90, 0, 0);
        skill4.Layer = Layers.Index("Effects");
    }

    public override void AttackCallBack() => EndAttackAndTurn();

    public override void OnDie()
    {
        // The charge recalls its ram only after its two seconds, so a death in between has to take
        // it back here.
        Arena.Recall(ref skill4);
        base.OnDie();
    }

    protected override void OnInit() => attackTypeList = [1, 2, 3, 4];

    protected override void OnFrame()
    {
        if (Arena.IsPaused || bossAIData.isDead)
            return;
        RandomAttackType();
        PatrolAfter(PatrolDelay, WalkRate);
        if (currentAction == Boss_Action_Enum.Attack4)
            RunEvent(ChargeRate);
    }

    /// <summary>Only the charge is held; the other clips play once, however long their attack lasts.</summary>
    protected override void BeginAttack(int number)
    {
        SetAttackAction(number);
        if (number == Charge)
            SetAttackFlag(number, true);
        else
            Animator.SetTrigger(AttackParameter(number));
    }
}

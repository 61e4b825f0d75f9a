namespace Tessik.Game.Bosses;

/// <summary>
/// A walking gunner behind a shield that hurts to touch. The shield falls with its first attack; in phase 5 it is
/// raised again at every rest. Its skills are pooled under boss 1's names, so the two never share a map.
/// </summary>
public sealed class Boss4 : BossAIBase
{
    private const float PatrolDelay = 1.5f;
    private const float WalkRate = 1.5f;
    private const float ChargeRate = 2;
    private const float ShieldLift = 0.05f;
    private const float LeftYaw = -80;
    private const float RightYaw = 150;
    private const int Magazine = 3;

    public SceneObject shootPos1 = null!;
    public SceneObject shootPos2 = null!;
    public SceneObject shield = null!;

    /// <summary>The bone that the shield follows in phase 5.</summary>
    public SceneObject bonePos = null!;

    /// <summary>Counted down in phase 5, but never what makes it reload.</summary>
    public int attackCount = Magazine;

    private bool KeepsShield => currentPhase == Boss_Phase_Enum.Phase_5;

    public override void RandomAttackType()
    {
        bool wasResting = IsResting;
        base.RandomAttackType();
        if (wasResting && !IsResting)
            shield.SetActive(false);
    }

    public override IEnumerator<Wait> Attack1Yield() => PlainAttack(1, seconds: 1.25f);

    public override IEnumerator<Wait> Attack2Yield() => PlainAttack(2, seconds: 0.75f);

    public override IEnumerator<Wait> Attack3Yield() => PlainAttack(3, seconds: 1.25f);

    public override IEnumerator<Wait> Attack4Yield()
    {
        TurnAroundForwardPlayer();
        BeginAttack(4);
        yield return Wait.Seconds(2.5f);
        AttackCallBack();
    }

    public override IEnumerator<Wait> Attack5Yield() => PlainAttack(5, seconds: 2);

    public void Attack1CallBack() =>
        Arena.Pool.Spawn("Boss1Skill1", shootPos1.Position, ShotRotation).Position = shootPos1.Position;

    public void Attack2CallBack() => Arena.Pool.Spawn("Boss1Skill2", shootPos1.Position, AreaRotation);

    public void Attack3CallBack() => Arena.Pool.Spawn("Boss1Skill3");

    public void Attack4CallBack() => Attack1CallBack();

    public void Attack5CallBack() => Arena.Pool.Spawn("Boss1Skill5", shootPos2.Position, Arena.Yaw(90 * Facing));

    public override void AttackCallBack()
    {
        if (KeepsShield)
            attackCount--;
        EndAttackAndTurn();
    }

    /// <summary>For a clip's event; the boss then does nothing until another calls <see cref="ReloadCallBack"/>.</summary>
    public void Reload()
    {
        currentAction = Boss_Action_Enum.Reload;
        Animator.SetTrigger("reload");
        shield.SetActive(false);
    }

    public void ReloadCallBack()
    {
        BecomeIdle();
        SetSpeed(0);
        attackCount = Magazine;
        shield.SetActive(true);
    }

    protected override void OnInit()
    {
        attackTypeList = [1, 2, 3, 4, 5];
        shield.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Arena.IsPaused || bossAIData.isDead)
            return;
        RandomAttackType();
        PatrolAfter(PatrolDelay, WalkRate);
        if (IsResting && KeepsShield)
        {
            shield.SetActive(true);
            shield.Position = bonePos.Position + Vector3.Up * ShieldLift;
        }
        if (currentAction == Boss_Action_Enum.Attack4)
            RunEvent(ChargeRate);
    }

    /// <summary>The yaws are uneven on purpose: its body is turned against its root, and evens them out.</summary>
    protected override void Face(Boss_Direction_Enum direction)
    {
        currentDirection = direction;
        Owner.LocalRotation = Arena.Yaw(direction == Left ? LeftYaw : RightYaw);
    }
}

namespace Tessik.Game.Bosses;

// An attack is a routine: a breath, then a clip whose events call the boss's Attack...CallBack methods, then the end.
public abstract partial class BossAIBase
{
    protected const float BreathSeconds = 0.5f;

    private const int AttackSlots = 5;

    /// <summary>The routine of the latest attack.</summary>
    protected Routine? AttackRoutine { get; private set; }

    protected bool IsResting => currentAction is Boss_Action_Enum.Idle or Boss_Action_Enum.Patrol;

    public virtual void Attack1() { }

    public virtual void Attack2() { }

    public virtual void Attack3() { }

    public virtual void Attack4() { }

    public virtual void Attack5() { }

    public virtual IEnumerator<Wait> Attack1Yield() => NoAttack();

    public virtual IEnumerator<Wait> Attack2Yield() => NoAttack();

    public virtual IEnumerator<Wait> Attack3Yield() => NoAttack();

    public virtual IEnumerator<Wait> Attack4Yield() => NoAttack();

    public virtual IEnumerator<Wait> Attack5Yield() => NoAttack();

    /// <summary>Starts one of <see cref="attackTypeList"/> once the boss has rested for <see cref="idleTime"/>.</summary>
    public virtual void RandomAttackType() => DrawAttackAfter(idleTime);

    /// <summary>Ends an attack.</summary>
    public virtual void AttackCallBack()
    {
        if (bossAIData.isDead)
            return;
        BecomeIdle();
        ClearAttackFlags();
    }

    protected bool HasRested(float seconds) => IsResting && Clock.Time - idleStartTime >= seconds;

    protected void DrawAttackAfter(float restSeconds)
    {
        if (HasRested(restSeconds) && attackTypeList.Count > 0)
            StartAttack(attackTypeList[Rng.Range(0, attackTypeList.Count)]);
    }

    protected void StartAttack(int number)
    {
        var attack = number switch
        {
            1 => Attack1Yield(),
            2 => Attack2Yield(),
            3 => Attack3Yield(),
            4 => Attack4Yield(),
            5 => Attack5Yield(),
            _ => null,
        };
        if (attack != null)
            AttackRoutine = StartRoutine(attack);
    }

    /// <summary>The usual attack: stand, breathe, play the clip for the time given, and end.</summary>
    protected IEnumerator<Wait> PlainAttack(int number, float seconds, bool facePlayer = true)
    {
        Stand();
        if (facePlayer)
            TurnAroundForwardPlayer();
        yield return Wait.Seconds(BreathSeconds);
        BeginAttack(number);
        yield return Wait.Seconds(seconds);
        AttackCallBack();
    }

    protected void Stand()
    {
        currentAction = Boss_Action_Enum.Wait;
        SetSpeed(0);
    }

    protected virtual void BeginAttack(int number)
    {
        SetAttackAction(number);
        SetAttackFlag(number, true);
    }

    protected void SetAttackAction(int number) => currentAction = Boss_Action_Enum.Attack1 + (number - 1);

    protected void SetAttackFlag(int number, bool on) => Animator.SetBool(AttackParameter(number), on);

    protected string AttackParameter(int number) => number switch
    {
        1 => bossControll.ani_Attack1,
        2 => bossControll.ani_Attack2,
        3 => bossControll.ani_Attack3,
        4 => bossControll.ani_Attack4,
        _ => bossControll.ani_Attack5,
    };

    protected void ClearAttackFlags()
    {
        for (int number = 1; number <= AttackSlots; number++)
            SetAttackFlag(number, false);
    }

    protected void BecomeIdle()
    {
        idleStartTime = Clock.Time;
        currentAction = Boss_Action_Enum.Idle;
    }

    /// <summary>The end of an attack for a boss that then looks which way there is room to walk.</summary>
    protected void EndAttackAndTurn()
    {
        BecomeIdle();
        ClearAttackFlags();
        SetSpeed(0);
        TurnAround();
    }

    private static IEnumerator<Wait> NoAttack()
    {
        yield return Wait.Frame;
    }
}

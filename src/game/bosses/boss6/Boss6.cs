namespace Tessik.Game.Bosses;

/// <summary>
/// A gunship that crosses the arena in legs, and stops once on each to fire two small missiles or a large one.
/// It has no death clip: shot down, it flies on in flames.
/// </summary>
public sealed class Boss6 : BossAIBase
{
    private const float LegLength = 25;
    private const float EarliestStop = 2;
    private const float LatestStop = 2.5f;
    private const float SecondsPerLaunch = 1.25f;

    /// <summary>The missiles on show that are fired while it flies left.</summary>
    public List<SceneObject> leftMissileArray = [];

    public List<SceneObject> rightMissileArray = [];
    public SceneObject largeMissile = null!;

    /// <summary>Where small missiles leave while it flies right.</summary>
    public SceneObject shootPos1_1 = null!;

    public SceneObject shootPos1_2 = null!;
    public SceneObject shootPos2 = null!;
    public int leftSkill1Index;
    public int rightSkill1Index;

    /// <summary>The clamps that let the large missile go.</summary>
    public List<RotationTween> largeMissileTr = [];

    public PositionTween bossTp = null!;

    /// <summary>Starts a leg, at the speed of its tween whatever the rate.</summary>
    public override void Patrol(float movementRate)
    {
        currentAction = Boss_Action_Enum.Wait;
        bossTp.Finished = EndLeg;
        bossTp.MoveBy(Vector3.Right * Facing * LegLength);
        idleTime = Rng.Range(EarliestStop, LatestStop);
        idleStartTime = Clock.Time;
    }

    public override void RandomAttackType()
    {
        if (currentAction == Boss_Action_Enum.Wait && Clock.Time - idleStartTime >= idleTime)
            StartAttack(Rng.Range(1, 101) > 50 ? 2 : 1);
    }

    public override IEnumerator<Wait> Attack1Yield() => StopAndFire(1, Attack1CallBack, launches: 2);

    public override IEnumerator<Wait> Attack2Yield() => StopAndFire(2, Attack2CallBack, launches: 1);

    public void Attack1CallBack()
    {
        bool left = currentDirection == Left;
        Launch("Boss6Skill1", left ? shootPos1_2 : shootPos1_1).Require<Boss6Skill1>().Build(currentDirection);
        (left ? leftMissileArray[leftSkill1Index++] : rightMissileArray[rightSkill1Index++]).SetActive(false);
    }

    public void Attack2CallBack()
    {
        Launch("Boss6Skill2", shootPos2).Require<Boss6Skill2>().Build();
        largeMissile.SetActive(false);
        largeMissileTr.ForEach(clamp => clamp.Restart());
    }

    public override void Dead() => WinLevel();

    protected override void OnInit() => bossAIData.OnTarget();

    protected override void OnFrame()
    {
        if (Arena.IsOnHold || bossAIData.isDead)
            return;
        RandomAttackType();
        if (currentAction == Boss_Action_Enum.Idle)
            Patrol(1);
    }

    /// <summary>The action stays that of the attack until the leg ends, which is what allows only one stop a leg.</summary>
    private IEnumerator<Wait> StopAndFire(int number, Action fire, int launches)
    {
        bossTp.Enabled = false;
        SetAttackAction(number);
        for (int i = 0; i < launches; i++)
        {
            fire();
            yield return Wait.Seconds(SecondsPerLaunch);
        }
        bossTp.PlayForward();
    }

    private SceneObject Launch(string missile, SceneObject rail) =>
        Arena.Pool.Spawn(missile, rail.Position, Arena.Yaw(90 * Facing));

    private void EndLeg()
    {
        currentAction = Boss_Action_Enum.Idle;
        Face(currentDirection == Left ? Right : Left);
        leftSkill1Index = rightSkill1Index = 0;
        foreach (var missile in leftMissileArray.Concat(rightMissileArray).Append(largeMissile))
            missile.SetActive(true);
    }
}

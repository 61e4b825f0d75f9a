namespace Tessik.Game.Bosses;

/// <summary>A squat gun platform with grenades, a burst of steam and a beam. It moves only by jumping at the player.</summary>
public sealed class Boss8 : BossAIBase
{
    private const float RestSeconds = 2.5f;
    private const float TurnSeconds = 0.25f;
    private const int GrenadesInFirstLauncher = 3;
    private const float CrouchSeconds = 0.5f;
    private const float ArcSeconds = 0.75f;
    private const float ArcHeight = 2.5f;

    /// <summary>The two grenade launchers.</summary>
    public List<SceneObject> shootPos1 = [];

    /// <summary>Grenades launched in this volley.</summary>
    public int shootIndex1;

    public SceneObject shootPos3 = null!;
    public SceneObject shootCharge3 = null!;

    /// <summary>The glow of the beam while it charges.</summary>
    public SceneObject? skill3;

    /// <summary>
    /// The jump's travel along x. It must cover the arc: it resets the height that each frame's rise is added to.
    /// </summary>
    public PositionTween bossTp = null!;

    public bool skill4Move;
    public float waitSkill4MoveTime = CrouchSeconds;
    public float skill4MoveTime;

    /// <summary>The height that it jumped from.</summary>
    public float tempPosY;

    public float posY;
    public Curve skill4Curve = null!;
    public SceneObject? warning;
    public RotationTween bossTr = null!;

    public override void RandomAttackType() => DrawAttackAfter(RestSeconds);

    public override IEnumerator<Wait> Attack1Yield() => TurningAttack(1, seconds: 2.8f, () => shootIndex1 = 0);

    public override IEnumerator<Wait> Attack2Yield() => PlainAttack(2, seconds: 1.25f, facePlayer: false);

    public override IEnumerator<Wait> Attack3Yield() =>
        TurningAttack(3, seconds: 2.5f, () => skill3 = Arena.Attach("Boss8Skill3Charge", shootCharge3));

    public override IEnumerator<Wait> Attack4Yield()
    {
        var landing = Arena.PlayerPosition;
        warning = Arena.Pool.Spawn("BossSkillWarning", landing);
        return TurningAttack(4, seconds: 2, () => Jump(landing.X));
    }

    public void Attack1CallBack()
    {
        var launcher = shootPos1[++shootIndex1 > GrenadesInFirstLauncher ? 1 : 0];
        var grenade = Arena.Pool.Spawn("Boss8Skill1", launcher.Position.WithZ(Arena.PlayerPosition.Z), Arena.Yaw(-90));
        grenade.Require<Boss8Skill1>().Build(currentDirection);
    }

    public void Attack2CallBack() => Arena.Pool.Spawn("Boss8Skill2", Position);

    public void Attack3CallBack()
    {
        Arena.Recall(ref skill3);
        var beam = Arena.Pool.Spawn("Boss8Skill3", shootPos3.Position, Arena.Roll(currentDirection == Left ? 0 : 180));
        beam.Require<Boss8Skill3>().Build(shootPos3);
    }

    public void Attack4CallBack()
    {
        Arena.Recall(ref warning);
        Arena.Pool.Spawn("Boss8Skill4", Position);
    }

    protected override void OnInit() => attackTypeList = [1, 2, 3, 4];

    protected override void OnFrame()
    {
        if (!Arena.IsOnHold && !bossAIData.isDead)
            RandomAttackType();
    }

    /// <summary>The arc. A rise is added every frame, so it has to wait while the clock stands.</summary>
    protected override void OnLateFrame()
    {
        if (!skill4Move || Clock.DeltaTime == 0)
            return;
        if (waitSkill4MoveTime > 0)
        {
            waitSkill4MoveTime -= Clock.DeltaTime;
            return;
        }

        skill4MoveTime += Clock.DeltaTime;
        skill4Move = skill4MoveTime < ArcSeconds;
        posY = skill4Curve.Evaluate(skill4MoveTime / ArcSeconds) * ArcHeight;
        Owner.Position = Position.WithY(skill4Move ? Position.Y + posY : tempPosY);
    }

    private IEnumerator<Wait> TurningAttack(int number, float seconds, Action begin)
    {
        Stand();
        yield return Wait.Seconds(BreathSeconds);
        if (TurnAroundForwardPlayer())
        {
            bossTr.Turn(-90 * Facing, 90 * Facing);
            yield return Wait.Seconds(TurnSeconds);
        }
        BeginAttack(number);
        begin();
        yield return Wait.Seconds(seconds);
        AttackCallBack();
    }

    private void Jump(float toX)
    {
        bossTp.MoveTo(Position.WithX(toX));
        waitSkill4MoveTime = CrouchSeconds;
        skill4MoveTime = 0;
        skill4Move = true;
        tempPosY = Position.Y;
    }
}

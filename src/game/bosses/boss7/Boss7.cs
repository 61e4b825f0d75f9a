namespace Tessik.Game.Bosses;

/// <summary>
/// A bomber that hovers facing the camera. It fires a fan, sows bombs, and sends a wave of fire that lights them.
/// </summary>
public sealed class Boss7 : BossAIBase
{
    private const float RestSeconds = 1.5f;
    private const int FanShots = 5;
    private const float SweepReach = 7;
    private const int Bombs = 3;
    private const float BombingSeconds = 2.75f;

    public SceneObject shootPos1 = null!;

    /// <summary>The tilts that a fan may take.</summary>
    public List<int> shootDrection1 = [-1, 0, 1];

    public int direction1;
    public SceneObject shootPos2 = null!;

    /// <summary>The ways a sweep could set out; it always takes the first.</summary>
    public List<int> shootDrection2 = [-1, 1];

    public int direction2;

    /// <summary>Where it hovers between attacks.</summary>
    public Vector3 originalPos;

    public PositionTween bossTp = null!;
    public RotationTween bossTr = null!;

    public override void RandomAttackType() => DrawAttackAfter(RestSeconds);

    public override IEnumerator<Wait> Attack1Yield() => PlainAttack(1, seconds: 1, facePlayer: false);

    /// <summary>The bombing sweep: out to the left, right across the arena, and home.</summary>
    public override IEnumerator<Wait> Attack2Yield()
    {
        currentAction = Boss_Action_Enum.Wait;
        yield return Wait.Seconds(BreathSeconds);
        SetSpeed(1);
        SetAttackAction(2);
        direction2 = shootDrection2[0];
        yield return Bank(180, 245, wait: 0.35f);
        yield return Dart(new Vector3(Position.X + direction2 * SweepReach, Position.Y, Arena.PlayerPosition.Z));
        yield return Bank(245, 90, wait: 0.2f);

        bossTp.MoveBy(Vector3.Left * direction2 * 2 * SweepReach, seconds: 2.5f);
        float left = BombingSeconds;
        for (int i = 0; i < Bombs; i++)
        {
            float gap = Rng.Range(0.5f, 0.8f);
            left -= gap;
            yield return Wait.Seconds(gap);
            Attack2CallBack();
        }
        yield return Wait.Seconds(left);

        yield return Bank(90, -65, wait: 0.2f);
        yield return Dart(originalPos);
        yield return Bank(-65, -180, wait: 0.5f);
        AttackCallBack();
    }

    public override IEnumerator<Wait> Attack3Yield() => PlainAttack(3, seconds: 1, facePlayer: false);

    public void Attack1CallBack()
    {
        direction1 = shootDrection1[Rng.Range(0, shootDrection1.Count)];
        for (int i = 0; i < FanShots; i++)
            Arena.Pool.Spawn("Boss7Skill1", shootPos1.Position).Require<Boss7Skill1>().Build(i, direction1);
    }

    public void Attack2CallBack() => Arena.Pool.Spawn("Boss7Skill2", shootPos2.Position).Require<Boss7Skill2>().Build();

    public void Attack3CallBack() => Arena.Pool.Spawn("Boss7Skill3", shootPos1.Position).Require<Boss7Skill3>().Build();

    protected override void OnInit()
    {
        attackTypeList = [1, 2, 3];
        originalPos = Position;
        Owner.LocalRotation = Arena.Yaw(180);
    }

    protected override void OnFrame()
    {
        if (!Arena.IsOnHold && !bossAIData.isDead)
            RandomAttackType();
    }

    private Wait Bank(float fromYaw, float toYaw, float wait)
    {
        bossTr.Turn(fromYaw, toYaw);
        return Wait.Seconds(wait);
    }

    /// <summary>The wait is a little shorter than the move, so that the next turn runs into it.</summary>
    private Wait Dart(Vector3 to)
    {
        bossTp.MoveTo(to, seconds: 0.75f);
        return Wait.Seconds(0.7f);
    }
}

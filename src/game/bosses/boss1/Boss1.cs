namespace Tessik.Game.Bosses;

/// <summary>
/// A heavy bladed walker that drops into the arena. It chooses by where it stands: a leap away from a wall, a ground
/// blast when the player is close, else three slashes.
/// </summary>
public sealed partial class Boss1 : BossAIBase
{
    private const float PatrolDelay = 1.5f;
    private const float WalkRate = 0.5f;
    private const float CloseRange = 3;
    private const float DeathFlightHeight = 10;
    private const float HopSeconds = 0.25f;
    private const float ShakeFactor = 0.25f;

    public PositionTween bossTp = null!;
    public ScaleTween bossTs = null!;
    public bool isReady;

    /// <summary>Eases the leap's descent.</summary>
    public Curve? curve1;

    /// <summary>Eases the leap's rise and the death flight.</summary>
    public Curve? curve2;

    /// <summary>Where it lands on maps 2 and 20.</summary>
    public Vector3 level2Pos = new(153.54f, -0.544f, 0);

    public Vector3 level9Pos = new(82.9f, 38.40543f, 0);

    /// <summary>The height of the ground.</summary>
    public float tempY;

    public override void RandomAttackType()
    {
        if (!HasRested(idleTime))
            return;
        if (Math.Min(bossAIData.leftDistance, bossAIData.rightDistance) <= CloseRange)
        {
            Face(bossAIData.leftDistance <= CloseRange ? Right : Left);
            StartAttack(3);
        }
        else
        {
            StartAttack(bossAIData.distance <= CloseRange ? 2 : 1);
        }
    }

    public void CameraShake(float shakeTime) => Arena.Shake(shakeTime, ShakeFactor);

    public void ShowingUpCallBack() => skill3_1 = Arena.Attach("Boss1Skill3_1", attack3_1pos);

    public void ShowingUpFinishCallBack() => Arena.Recall(ref skill3_1);

    public void ShowingUpEndCallBack() => GroundBlast(EntranceBlastRadius, harmless: true);

    public void ShowUpFinishCallBack() => LandingBlast(harmless: true);

    public void ShowUpEndCallBack()
    {
        SetGravity(true);
        isReady = true;
        isShowUp = false;
        tempY = Position.Y;
    }

    /// <summary>The level is won only after the death clip has called <see cref="DieCallBack"/> and the flight is over.</summary>
    public override void OnDie()
    {
        GameAudioManager.PlayBGM("death_boss");
        bossAIData.isDead = true;
        ShowDeath();
    }

    public void DieCallBack()
    {
        SetGravity(false);
        Hop(Vector3.Up * DeathFlightHeight, curve2, Dead);
    }

    public override void Dead()
    {
        ShowDeath();
        WinLevel();
    }

    protected override void OnInit()
    {
        bossTp = Require<PositionTween>();
        bossTs = Require<ScaleTween>();
        isCastSkill2Count = 0;
        isShowUp = true;
        attackTypeList = [1, 2, 3];
        Animator.SetTrigger(bossControll.ani_Showup);
        bossTp.MoveTo(Arena.Level.MCurrentLevel switch { 2 or 20 => level2Pos, 9 => level9Pos, _ => bossTp.To });
        bossAIData.OnTarget();
        currentDirection = Left;
    }

    protected override void OnFrame()
    {
        if (Arena.IsOnHold || bossAIData.isDead || !isReady)
            return;
        MeasurePlayerDistance();
        RandomAttackType();
        PatrolAfter(PatrolDelay, WalkRate);
        if (attackingMove)
            Step(WalkRate);
    }

    private void ShowDeath()
    {
        ClearAttackFlags();
        SetSpeed(0);
        Animator.SetBool(bossControll.ani_Die, true);
    }

    private void Hop(Vector3 offset, Curve? curve, Action? finished = null)
    {
        bossTp.Finished = finished;
        bossTp.Delay = 0;
        bossTp.Curve = curve;
        bossTp.MoveBy(offset, HopSeconds);
    }
}

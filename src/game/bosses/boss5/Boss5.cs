namespace Tessik.Game.Bosses;

/// <summary>A giant that rises behind the arena and fights from there with two beams, a sweep of its arm and its fists.</summary>
public sealed partial class Boss5 : BossAIBase
{
    private const float EntranceDelay = 1;

    public enum Boss_Side_Enum
    {
        Nothing = 0,
        Boss_Side_Left = -1,
        Boss_Side_Right = 1,
    }

    /// <summary>The side that the player was on when the attack began.</summary>
    public Boss_Side_Enum currentSide;

    public PositionTween boss5Tp = null!;

    /// <summary>Where its entrance ends.</summary>
    public Vector3 storyTPPos = new(96.52f, -11.94f, 4.61f);

    public bool isReady;

    public IEnumerator<Wait> ShowUp()
    {
        yield return Wait.Seconds(EntranceDelay);
        Animator.SetTrigger(bossControll.ani_Showup);
        boss5Tp.MoveTo(storyTPPos);
    }

    public void ShowUpCallBack1() => Arena.Pool.Spawn("Boss5ShowUp1", Position);

    public void ShowUpCallBack2() => Arena.Pool.Spawn("Boss5ShowUp2", Position);

    public void ShowUpCallBack()
    {
        isReady = true;
        idleStartTime = Clock.Time;
    }

    public void MirrorBoss() =>
        currentSide = Arena.PlayerPosition.X >= Position.X ? Boss_Side_Enum.Boss_Side_Right : Boss_Side_Enum.Boss_Side_Left;

    public override void OnDie()
    {
        Arena.Recall(ref skill2);
        base.OnDie();
    }

    /// <summary>Unlike the other bosses with an entrance, it can be hurt from the start.</summary>
    protected override void OnInit()
    {
        attackTypeList = [1, 2, 3, 4];
        currentSide = Boss_Side_Enum.Boss_Side_Left;
        StartRoutine(ShowUp());
    }

    protected override void OnFrame()
    {
        if (!Arena.IsPaused && !bossAIData.isDead && isReady)
            RandomAttackType();
    }
}

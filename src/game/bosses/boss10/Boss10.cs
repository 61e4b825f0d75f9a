namespace Tessik.Game.Bosses;

/// <summary>An unarmed hulk that walks from wall to wall. The attacks that it draws are the base's, which do nothing.</summary>
public sealed class Boss10 : BossAIBase
{
    private const float PatrolDelay = 1.5f;
    private const float WalkRate = 0.5f;

    protected override void OnInit()
    {
        attackTypeList = [1, 2, 3];
        bossAIData.OnTarget();
    }

    protected override void OnFrame()
    {
        if (Arena.IsOnHold || bossAIData.isDead)
            return;
        MeasurePlayerDistance();
        RandomAttackType();
        PatrolAfter(PatrolDelay, WalkRate);
    }
}

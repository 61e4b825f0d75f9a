namespace Tessik.Game.Enemies;

/// <summary>
/// A soldier that takes back the ranges that a retreat widened, and whose variant 1 stands until it sees the player.
/// </summary>
public abstract class EnemyTrooper : EnemyGroundAI
{
    protected const int Sentry = 1;

    public override void Build()
    {
        base.Build();
        RememberRanges();
        if (Variant == Sentry) StandIdle();
    }

    public override void SetNormalState()
    {
        base.SetNormalState();
        RestoreRanges();
        if (Variant == Sentry) StandIdle();
    }

    public override void SetTargetState()
    {
        base.SetTargetState();
        RestoreRanges();
    }

    private void RestoreRanges()
    {
        if (Stats.WarningDistanceX == originalAttackDistance) return;
        Stats.WarningDistanceX = originalWarningDistanceX;
        Stats.AttackDistance = originalAttackDistance;
    }
}

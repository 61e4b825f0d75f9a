namespace Tessik.Game.Gameplay;

/// <summary>How the missiles and the drone choose a target, and what their shots do on contact.</summary>
internal static class SkillShots
{
    public const float FlightTime = 2;

    private const float ReachX = 8;
    private const float ReachY = 4;

    /// <summary>
    /// A boss, whenever there is one (and so nothing while it enters or dies); else the first enemy near the player that
    /// <paramref name="suits"/>.
    /// </summary>
    public static SceneObject? FindTarget(Predicate<EnemyAIData> suits)
    {
        var level = LevelManager.Instance;
        var boss = level.boss;
        if (boss.Exists() && boss.Require<BossAIBase>().canBeAttackedPositions is [var point, ..] && point.Exists())
            return boss.isDead || boss.Require<BossAIBase>().isShowUp ? null : point;

        return level.enemies.Find(enemy => IsInReach(enemy) && suits(enemy))?.center;
    }

    /// <summary>Hurts an enemy or a boss. Any wall, a turret too, stops the shot unharmed.</summary>
    /// <returns>Whether the shot ends here.</returns>
    public static bool Touch(Collider collider, LayerMask layers)
    {
        if (!layers.Contains(collider.Owner.Layer))
            return false;

        var hit = Hit.Of(collider);
        if (hit.IsCreature)
            hit.Strike();
        return hit.Kind != HitKind.Other;
    }

    private static bool IsInReach(EnemyAIData enemy) =>
        enemy is { isDead: false, Owner.IsActive: true, isIngoreTarget: false, distanceX: <= ReachX, distanceY: <= ReachY };
}

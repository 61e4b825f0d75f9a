/*
 * Chooses the target for the player's muzzle. A boss with a usable aim point is handled alone, and
 * ordinary foes are not considered then, even if the boss cannot be aimed at. Otherwise NearestFoe
 * picks one candidate by side and distance, and only that one is tested for a clear line.
 */
namespace Tessik.Game.Gameplay;

public sealed partial class LevelManager
{
    private const float AimRangeX = 8;
    private const float AimRangeY = 4;
    private const float SightLength = 10;

    /// <summary>What a muzzle aims at: the boss while there is one, else the nearest foe in sight on the facing side.</summary>
    public SceneObject? GetNearestTarget(Vector3 heroPoint)
    {
        var player = PlayerController.curPlayer;
        // The last of the boss's positions is the aim point. If the list is empty or its last
        // entry is null, the search goes on to ordinary foes.
        if (boss.Exists() && boss.Require<BossAIBase>() is { canBeAttackedPositions: [.., { } point] } brain)
        {
            // Opposite signs of offset and facing give a negative product, which means the point
            // is behind the player.
            var isBehind = (point.Position.X - player.Owner.Position.X) * (int)player.curDirection < 0;
            return isBehind || boss.isDead || brain.isShowUp ? null : point;
        }
        return NearestFoe(heroPoint.X, player.curDirection) is { } foe && IsInSight(heroPoint, foe) ? foe : null;
    }

    /// <summary>
    /// A ray that hits nothing within its length also counts as clear. A wall hit first blocks the
    /// shot, but another foe in the way does not.
    /// </summary>
    private static bool IsInSight(Vector3 from, SceneObject foe) =>
        !Physics.Raycast(from, foe.Position - from, out var hit, SightLength, Layers.Mask("Enemy", "Terrain", "Wall", "Boss"))
        || hit.Owner.Tag is "Enemy" or "Boss";

    private SceneObject? NearestFoe(float fromX, PlayerDirection facing)
    {
        SceneObject? best = null;
        var bestDistance = 0f;
        // Distances are read from the foes themselves; fromX serves only to tell the side.
        foreach (var enemy in enemies)
        {
            if (!enemy.isDead && enemy.Owner.IsActive && !enemy.isIngoreTarget)
                Consider(enemy.Owner, enemy.center, enemy.distance, enemy.distanceX, enemy.distanceY);
        }
        foreach (var turret in turrets)
        {
            if (!turret.isDestroyed)
                Consider(turret.Owner, turret.center, turret.distance, turret.distanceX, turret.distanceY);
        }
        return best;

        // Among equals the later one wins, so a turret beats an enemy at the same distance.
        void Consider(SceneObject foe, SceneObject? center, float distance, float distanceX, float distanceY)
        {
            // A foe at exactly the same X counts as ahead unless the player faces left.
            var isAhead = fromX <= foe.Position.X == (facing != PlayerDirection.left);
            if (isAhead && distanceX <= AimRangeX && distanceY <= AimRangeY && (bestDistance == 0 || bestDistance >= distance))
                (best, bestDistance) = (center, distance);
        }
    }
}

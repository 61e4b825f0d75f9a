namespace Tessik.Tools;

/// <summary>
/// Names what hurt the hero last, from what is next to him when he loses hit points: an enemy kind ("enemy 3"), the
/// boss, a turret or hazard by name, or "fall".
/// </summary>
internal sealed class Autopsy(Sight sight)
{
    private const float Reach = 2;
    private const float BodyReach = 1.4f;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>The cause of the last hit, and the frame at which it was first seen on screen.</summary>
    public (string Cause, int SeenAt) LastHit { get; private set; } = ("unknown", 0);

    /// <summary>Call after any tick in which the hero lost hit points or died.</summary>
    public void Examine(PlayerController hero)
    {
        if (hero.deadTrigger.Exists())
        {
            LastHit = ("fall", Clock.Frame);
            return;
        }
        var centre = hero.center.Position;
        var suspects = Shots(centre).Concat(Hazards(centre)).Concat(Bodies(centre)).ToList();
        LastHit = suspects.Count > 0 && suspects.MinBy(suspect => suspect.Distance) is { Cause: not null } found
            ? (found.Cause, sight.FirstSeen(found.Thing))
            : Level.boss is { isDead: false } boss && boss.Exists()
                ? ("boss", sight.FirstSeen(boss.Owner))
                : ("unknown", Clock.Frame);
    }

    private static float Away(Vector3 from, Bounds bounds) => Vector3.Distance(Vector3.Clamp(from, bounds.Min, bounds.Max), from);

    private static string Named(SceneObject thing) =>
        thing.Name.Replace("(Clone)", "", StringComparison.Ordinal).Replace("Bullet", "", StringComparison.Ordinal).ToLowerInvariant();

    private static string KindOf(EnemyAIData enemy) => $"enemy {(int)enemy.enemyIndex}";

    private static IEnumerable<(string? Cause, EngineObject Thing, float Distance)> Shots(Vector3 centre)
    {
        // A shot that has hit is back in the pool by now, where it lies where it struck.
        foreach (var shot in Level.enemySpawnPool.Owner.GetAllInChildren<EnemyBullet>(includeInactive: true))
        {
            if (Vector3.Distance(shot.Owner.Position, centre) is var away && away < Reach)
            {
                var cause = shot.owner != null ? KindOf(shot.owner) : Level.boss is { isDead: false } ? "boss" : Named(shot.Owner);
                yield return (cause, shot.Owner, away + (shot.Owner.IsActive ? 0 : 0.5f));
            }
        }
    }

    private static IEnumerable<(string? Cause, EngineObject Thing, float Distance)> Hazards(Vector3 centre)
    {
        var hazards = Scenes.FindComponents<SceneHarmfulObject>().Select(hazard => hazard.Owner)
            .Concat(Scenes.FindComponents<PosionWater>().Select(water => water.Owner))
            .Concat(Scenes.FindComponents<ExplosionEffect>().Select(blast => blast.Owner));
        foreach (var hazard in hazards)
        {
            if (hazard.GetInChildren<Collider>() is { } volume && Away(centre, volume.Bounds) is var away && away < Reach)
                yield return (Named(hazard), hazard, away);
        }
    }

    private static IEnumerable<(string? Cause, EngineObject Thing, float Distance)> Bodies(Vector3 centre)
    {
        foreach (var enemy in Level.enemies.Where(enemy => !enemy.isDead && enemy.Exists()))
        {
            if (Vector3.Distance(enemy.center.Position, centre) is var away && away < BodyReach)
                yield return (KindOf(enemy), enemy.Owner, away + 0.3f);
        }
    }
}

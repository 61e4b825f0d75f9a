namespace Tessik.Tools;

/// <summary>
/// Decides what matters most: the boss, foes nearby, a core, a pickup, or the way out. Only what the pilot sees counts,
/// but a core or the way out, once seen, is remembered where it was. One who sees only the screen and has not yet seen
/// the way out heads for the edge of the view where a map goes on: right, or up a shaft.
/// </summary>
internal sealed class Errands(PlayerController hero, Sight sight)
{
    private const float Patience = 7;
    private const float IgnoredFor = 25;

    /// <summary>How far inside the edge of the view the pilot aims when it looks for the way on.</summary>
    private const float EdgeInset = 0.5f;

    private readonly List<Core> cores = Scenes.FindComponents<Core>();
    private readonly List<SceneCollectableObject> pickups = Scenes.FindComponents<SceneCollectableObject>();
    private readonly Dictionary<Component, float> ignoredUntil = [];
    private readonly Dictionary<Component, (int Hp, float Seconds)> wasted = [];
    private Errand? current;
    private float lastChoice;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>The errands worth trying, the most pressing first.</summary>
    public IEnumerable<Errand> Candidates()
    {
        var nearest = Foes().Concat(Cores(within: 9)).Concat(Pickups())
            .Where(errand => errand.IsNeeded || ignoredUntil.GetValueOrDefault(errand.Subject) <= Clock.Time)
            .OrderBy(Urgency);
        // Behind a shut gate the way out leads nowhere; one who cannot see the foe that holds it goes looking instead.
        var exit = sight.IsHuman && IsLockedIn() ? [] : sight.IsHuman ? [SeenExit() ?? WayOn()] : Exit();
        return [.. Boss(), .. nearest, .. exit, .. Cores(within: float.MaxValue).OrderBy(Urgency)];
    }

    /// <summary>Notes the choice, and gives up for a while on what has long come to nothing.</summary>
    public void Pursue(Errand errand)
    {
        // Counted for each subject, or one that drifts in and out of reach would hold the pilot for ever.
        var (hp, seconds) = wasted.GetValueOrDefault(errand.Subject);
        seconds = errand.Hp != hp ? 0 : seconds + (errand.Subject == current?.Subject ? Clock.Time - lastChoice : 0);
        (current, lastChoice) = (errand, Clock.Time);
        wasted[errand.Subject] = (errand.Hp, seconds > Patience ? 0 : seconds);
        if (seconds > Patience)
            ignoredUntil[errand.Subject] = Clock.Time + IgnoredFor;
    }

    private static Area Spot(SceneObject at) => Spot(at.Position.XY());

    private static Area Spot(Vector2 at) => new Area().Grown(0.3f).Moved(at);

    /// <summary>The point of a place that must be on screen for it to count as seen.</summary>
    private static Area Middle(Area place) => new Area().Moved(place.Center);

    private IEnumerable<Errand> Boss()
    {
        if (Level.boss is not { isDead: false } boss || !boss.Exists())
            yield break;
        var place = Spot(boss.Require<BossAIBase>().canBeAttackedPositions[^1]);
        if (sight.Notices(boss.Owner, Middle(place)))
            yield return new Errand(Errand.Kinds.Shoot, boss, place, true, boss.Data.Hp);
    }

    private static Component? ExitVolume(out Area place)
    {
        Component? exit = Level.sceneManager.bossSpawnTrigger ?? (Component?)Level.sceneManager.escape;
        var isOpen = exit.Exists() && exit.Owner.GetInChildren<Collider>() is { Enabled: true };
        place = isOpen ? Area.Of(exit!.Owner.GetInChildren<Collider>()!.Bounds) : default;
        return isOpen ? exit : null;
    }

    private static IEnumerable<Errand> Exit()
    {
        if (ExitVolume(out var place) is { } exit)
            yield return new Errand(Errand.Kinds.Reach, exit, place, true);
    }

    /// <summary>The way out, which stays where it is, once its middle has been on screen long enough to be taken in.</summary>
    private Errand? SeenExit()
    {
        if (ExitVolume(out var place) is not { } exit)
            return null;
        sight.Notices(exit.Owner, Middle(place));
        return sight.Recall(exit.Owner) != null ? new Errand(Errand.Kinds.Reach, exit, place, true) : null;
    }

    /// <summary>
    /// The edge of the view where the map goes on. Its progress is how far the views have reached that way, so that
    /// one who keeps finding more of the map is not restless.
    /// </summary>
    private Errand WayOn()
    {
        var view = sight.View;
        var (edge, reached, way) = Level.IsVertical
            ? (new Vector2(view.Center.X, view.Top - EdgeInset), sight.Explored.Top, Vector2.UnitY)
            : (new Vector2(view.Right - EdgeInset, view.Center.Y), sight.Explored.Right, Vector2.UnitX);
        return new Errand(Errand.Kinds.Explore, hero, Spot(edge), true, (int)reached, way);
    }

    private bool MustDie(EnemyAIData enemy) => sight.IsHuman ? IsLockedIn() : MustDieByList(enemy);

    /// <summary>
    /// What a player sees: a ride that goes on until its foes are dead, or a shut gate ahead once it has been on screen.
    /// A gate that opens shows the HUD's "go" arrow, so its opening is known wherever it is.
    /// </summary>
    private bool IsLockedIn() =>
        Level.forceMovingBattlerTrigger != null
        || Level.sceneManager is { } anchors && anchors.rightBound != anchors.rightAirWall && anchors.rightBound.IsActive
        && (sight.Notices(anchors.rightBound, Gate(anchors.rightBound)) || sight.Recall(anchors.rightBound) != null);

    /// <summary>A gate stands as high as the screen.</summary>
    private static Area Gate(SceneObject wall) => new(wall.Position.X, -1e6f, wall.Position.X, 1e6f);

    private static bool MustDieByList(EnemyAIData enemy) =>
        Level.forceBattleTriggers.ElementAtOrDefault(Level.forceBattleTriggerIndex)?.enemies.Contains(enemy.Owner) == true
        || Level.forceMovingBattlerTrigger?.needKilledEnemyList.Contains(enemy.Owner) == true;

    private float Urgency(Errand errand) => Vector2.Distance(errand.Place.Center, hero.center.Position.XY())
        + (errand.Kind == Errand.Kinds.Shoot ? 0 : 8) - (errand.Subject == current?.Subject ? 2 : 0);

    private bool IsNear(SceneObject thing, float across = 8.5f, float rise = 5) =>
        Vector3.Abs(thing.Position - hero.Owner.Position) is var away && away.X < across && away.Y < rise && away.Z < 2;

    private IEnumerable<Errand> Foes()
    {
        foreach (var enemy in Level.enemies.Where(enemy => !enemy.isDead && enemy.Owner.IsActive))
        {
            if (!sight.Notices(enemy.Owner, Middle(Spot(enemy.center))))
                continue;
            if (MustDie(enemy) is var isNeeded && (isNeeded || IsNear(enemy.Owner)))
                yield return new Errand(Errand.Kinds.Shoot, enemy, Spot(enemy.center), isNeeded, enemy.Data.Hp);
        }
        foreach (var turret in Level.turrets.Where(turret => !turret.isDestroyed && IsNear(turret.Owner)))
        {
            if (sight.Notices(turret.Owner, Middle(Spot(turret.center))))
                yield return new Errand(Errand.Kinds.Shoot, turret, Spot(turret.center), false, turret.data.hp);
        }
    }

    private IEnumerable<Errand> Cores(float within) =>
        from core in cores
        where core.Exists() && core.data.hp > 0 && IsNear(core.Owner, within, within) && IsKnown(core)
        select new Errand(
            Errand.Kinds.ShootLevel, core, Area.Of(core.Owner.GetInChildren<Collider>()!.Bounds), true, core.data.hp);

    /// <summary>A core stays where it is, so one that has been seen is remembered.</summary>
    private bool IsKnown(Core core)
    {
        sight.Notices(core.Owner, Middle(Area.Of(core.Owner.GetInChildren<Collider>()!.Bounds)));
        return !sight.IsHuman || sight.Recall(core.Owner) != null;
    }

    private IEnumerable<Errand> Pickups() =>
        from pickup in pickups
        where pickup.Exists() && IsNear(pickup.Owner, 6, 4.5f)
            && sight.Notices(pickup.Owner, Middle(Area.Of(pickup.Require<Collider>().Bounds)))
        select new Errand(Errand.Kinds.Reach, pickup, Area.Of(pickup.Require<Collider>().Bounds), false);
}

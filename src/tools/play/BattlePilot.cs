namespace Tessik.Tools;

/// <summary>
/// Fights one level with the keyboard. It reads the scene as a player reads the screen, and writes nothing but keys.
/// </summary>
internal sealed class BattlePilot
{
    private const int ThinkEvery = 3;
    private const int RouteEvery = 12;
    private const float LongestDetour = 22;
    private const float Restlessness = 4;
    private const int ShotgunKind = 2, BeamKind = 3;

    /// <summary>How long a human pilot, finding nothing to do, walks one way before it tries the other.</summary>
    private const float SearchSeconds = 5;

    private readonly PlayerController hero = PlayerController.curPlayer;
    private readonly Sight sight;
    private readonly Terrain terrain;
    private readonly Dangers dangers;
    private readonly HeroBuild build;
    private readonly Errands errands;
    private readonly Legs legs;
    private Footholds? footholds;
    private Errand? errand;
    private (Component?, Area?) aimedAt;
    private int mappedShape, ticks;
    private (float Remaining, int Hp, Component? Subject, int Zone, float Time) progress;
    private bool isStuck, wasOnGround, wasLost;

    /// <summary>Where the hero last left the ground, and what the pilot saw then.</summary>
    public string LastTakeOff { get; private set; } = "";

    /// <summary>
    /// Told when a pilot that sees only the screen notices something, changes its aim, or sees no way on; each line
    /// starts with the seconds since <see cref="Since"/>.
    /// </summary>
    public Action<string>? Trace { get; init; }

    /// <summary>The moment from which the trace counts its seconds.</summary>
    public float Since { get; init; }

    public BattlePilot(Sight sight)
    {
        this.sight = sight;
        (terrain, dangers) = (new Terrain(sight), new Dangers(sight));
        build = new HeroBuild(hero);
        errands = new Errands(hero, sight);
        sight.Noticed += (thing, place) =>
            Say($"notices {thing.Name} at {place.Center:0.00}, first seen at {SecondsAt(sight.FirstSeen(thing)):0.00}");
        legs = new Legs(hero, build, terrain, dangers);
        legs.Stop();
    }

    public override string ToString() => $"{Aim}, cost {legs.Remaining:0.0}" + (sight.IsHuman ? $", {Seeing}" : "");

    private string Aim => (errand is { Kind: Errand.Kinds.Explore }
            ? $"Explore the way on (reached {errand.Hp})"
            : $"{errand?.Kind} {errand?.Subject.Name} ({errand?.Hp} hp)")
        + $" at {errand?.Place.Center:0.00}"
        + (sight.IsHuman && errand is { Kind: not Errand.Kinds.Explore }
            ? $", first seen at {SecondsAt(sight.FirstSeen(errand.Subject.Owner)):0.00}"
            : "");

    private string Seeing =>
        $"sees {sight.View.Left:0.00} to {sight.View.Right:0.00}, {sight.View.Bottom:0.00} to {sight.View.Top:0.00}";

    private float SecondsAt(int frame) => frame * Clock.Step - Since;

    private void Say(string news)
    {
        if (sight.IsHuman)
            Trace?.Invoke($"{SecondsAt(Clock.Frame),7:0.00} {news}, {Seeing}");
    }

    /// <summary>Sets the keys for the next tick.</summary>
    public void Tick()
    {
        sight.Look();
        var isOnGround = hero.Require<CharacterThirdPerson>().onGround;
        if (wasOnGround && !isOnGround)
            LastTakeOff = $"left the ground at {hero.Owner.Position.XY():0.0} seeing {sight.View.Left:0.0} to {sight.View.Right:0.0}, "
                + $"{sight.View.Bottom:0.0} to {sight.View.Top:0.0}";
        wasOnGround = isOnGround;
        terrain.Watch();
        if (LevelManager.Instance.GameState != Game_State_Enum.S_Normal || hero.inputBlock)
        {
            legs.Stop();
            legs.Step(0);
            ticks = 0;
            return;
        }
        if (ticks++ % ThinkEvery == 0)
            Think();
        var toward = errand is { Kind: Errand.Kinds.Shoot or Errand.Kinds.ShootLevel }
            ? errand.Place.Center.X - hero.Owner.Position.X
            : 0;
        legs.Step(MathF.Abs(toward) > 0.3f ? MathF.Sign(toward) : 0);
        Fight(toward);
    }

    private void Think()
    {
        var colliders = Scenes.FindComponents<Collider>();
        terrain.Survey(colliders, hero);
        dangers.Survey(colliders, hero.Owner.Position);
        var isNewGround = footholds == null || mappedShape != terrain.Shape;
        if (isNewGround)
            (footholds, mappedShape) = (new Footholds(terrain, build), terrain.Shape);
        if (isNewGround || ticks % RouteEvery == 1)
            ChooseErrand(footholds!);

        var zone = LevelManager.Instance.forceBattleTriggerIndex;
        if (legs.Remaining < progress.Remaining - 1 || errand?.Hp != progress.Hp || errand.Subject != progress.Subject
            || zone != progress.Zone)
            progress = (legs.Remaining, errand?.Hp ?? 0, errand?.Subject, zone, Clock.Time);
        // What looks best has got nowhere: a player would try something else, so the pilot does.
        isStuck = Clock.Time - progress.Time > Restlessness && errand is { Subject: not BossAIData };
        // One who sees no way on from here goes to look from elsewhere.
        var isLost = Clock.Time - progress.Time > 2 * Restlessness && legs.Remaining >= Footholds.CutOff;
        if (isLost && sight.IsHuman)
            footholds!.Tire(hero.Owner.Position.XY(), ThinkEvery * Clock.Step);
        if (isLost && !wasLost)
            Say($"sees no way on from {hero.Owner.Position.XY():0.0}");
        wasLost = isLost;
        if (isStuck && errand!.Kind == Errand.Kinds.Reach && ticks % Clock.TicksPerSecond == 1)
            footholds!.Distrust(hero.Owner.Position.XY());
        legs.Plan(footholds!, isStuck ? 0.15f : 1, isRestless: isStuck);
    }

    /// <summary>
    /// Takes the first errand within reach; failing that, gets as near as it can to the first one that is needed.
    /// </summary>
    private void ChooseErrand(Footholds ways)
    {
        var feet = hero.Owner.Position.XY();
        var candidates = errands.Candidates().ToList();
        errand = candidates.Find(candidate => Seek(candidate) < (candidate.IsNeeded ? Footholds.CutOff : LongestDetour));
        if (errand == null && (errand = candidates.Find(candidate => candidate.IsNeeded)) != null)
            Seek(errand);
        if (errand != null)
            errands.Pursue(errand);
        else
            HoldGround(ways);
        if ((errand?.Subject, errand?.Place) != aimedAt)
            Say($"aims at {Aim}");
        aimedAt = (errand?.Subject, errand?.Place);

        float Seek(Errand candidate)
        {
            var range = hero.stGun_primary.gun is ShotgunKind or BeamKind ? 4 : 6.5f;
            ways.Seek(candidate.Place.Center, at => candidate.Fitness(at, ways, range), Stretch);
            return ways.CostNear(feet);
        }
    }

    /// <summary>
    /// Stays in the middle of the view. One who sees only the screen walks to and fro instead, to find what holds it up.
    /// </summary>
    /// <summary>
    /// Up a shaft, one who cannot see the way to the top climbs as high as the ground that it has seen allows.
    /// </summary>
    private Vector2? Stretch => sight.IsHuman && LevelManager.Instance.IsVertical ? new Vector2(0.25f, 1) : null;

    private void HoldGround(Footholds ways)
    {
        var middle = CameraFollow.Instance.Owner.Position.XY();
        if (sight.IsHuman)
            middle.X += (int)(Clock.Time / SearchSeconds) % 2 == 0 ? 7 : -7;
        ways.Seek(middle, at => MathF.Max(0, MathF.Abs(at.X - middle.X) - 3));
    }

    /// <summary>
    /// Fires at the auto-aim's choice. One who sees only the screen fires while a foe that it has taken in is on it, and
    /// throws or uses its skill only at a target that it has taken in.
    /// </summary>
    private void Fight(float toward)
    {
        var isFacing = toward * (int)hero.curDirection > 0;
        var distance = MathF.Abs(toward);
        var isBigFight = errand is { Subject: BossAIData }
            || LevelManager.Instance.enemies.Count(enemy => enemy.distance < 6 && Notices(enemy)) >= 2;
        var isTargetSeen = hero.target is { } target && Notices(target);
        var isAimed = isTargetSeen && isFacing && hero.m_ColliderButtom;
        var isLinedUp = isFacing && distance < 8 && errand is { Kind: Errand.Kinds.ShootLevel };
        var isFoeInSight = isTargetSeen || sight.IsHuman && LevelManager.Instance.enemies.Exists(Notices);
        Hands.Current.SetKey(Key.J, isFoeInSight || isLinedUp);
        var isGrenadeRange = isStuck && isFacing ? distance < 9 : isAimed && distance is > 3 and < 7;
        Hands.Current.SetKey(Key.L, isGrenadeRange && !hero.grenadeBlock && ticks % 2 == 0);
        Hands.Current.SetKey(Key.I, isAimed && !hero.skillBlock && isBigFight && distance < 5 && ticks % 2 == 1);
    }

    /// <summary>A foe's middle has been on screen long enough to be taken in, and is on it now.</summary>
    private bool Notices(SceneObject middle) => !sight.IsHuman || middle.Exists() && sight.Notices(middle);

    private bool Notices(EnemyAIData enemy) => !sight.IsHuman || !enemy.isDead && enemy.Owner.IsActive && Notices(enemy.center);
}

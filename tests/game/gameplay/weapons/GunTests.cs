/*
 * Fires the heroes' guns on the flat range and checks hits, effects and clean-up. Most tests set
 * up soldiers with OpenRange or obstacles with AddSandbag, press the fire key, let time run, and
 * then read IsHurt, the sandbag's hits or Spawned. The charge test skips the keys: it adds its own
 * templates to the hero pool and spawns the shot itself.
 */
namespace Tessik.Tests.Heroes;

public sealed class GunTests : RangeTest
{
    private const int Rifle = 1;
    private const int Shotgun = 5;
    private const int Beam = 9;
    private const int Ray = 13;

    public static TheoryData<int> EveryGun => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void ItKillsAnEnemyAndLeavesNothingBehind(int gun)
    {
        var soldier = OpenRange([4.5f], gun)[0];
        // The key stays down after the soldier dies, so the gun goes on firing with nobody left to
        // hit.
        Input.SetKey(Key.J, true);
        RunUntil(() => soldier.isDead);

        // These go wide.
        Hold(Key.J, 1.2f);
        // Shots that hit nothing must also end and go back to the pool, and this gives them time
        // to do so.
        Run(4);
        Assert.Empty(Spawned);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.6f)]
    public void TheFlashOfAShotInTheAirRidesWithTheMuzzleRisingOrFalling(float sinceTakeOff)
    {
        OpenRange([6]);
        Tap(Key.K);
        // A plain jump lasts about 0.9 s, so 0.05 s finds the hero rising and 0.6 s finds him
        // falling.
        Run(sinceTakeOff);
        Tap(Key.J);
        var flash = Scenes.Roots.SelectMany(root => root.Descendants())
            .First(spawned => HeroPool.IsSpawned(spawned) && spawned.Name.StartsWith("Effect_PlayerFire", StringComparison.Ordinal));
        // The offset between flash and muzzle is taken once and must hold to within 0.02 for six
        // ticks while both move.
        var beside = flash.Position - Hero.normalShootPos.Position;
        for (var tick = 0; tick < 6; tick++)
        {
            Tick();
            Assert.True(Vector3.Distance(flash.Position - Hero.normalShootPos.Position, beside) < 0.02f, $"{tick}: {flash.Position}");
        }
        // Proves that the hero was really moving; on the ground the flash would keep its offset
        // without following anything.
        Assert.True(MathF.Abs(Hero.Require<Body>().Velocity.Y) > 1);
    }

    [Theory]
    [InlineData(Rifle, "SpreadTurret3", true, false)]
    [InlineData(Rifle, "Crate", false, false)]
    [InlineData(Shotgun, "Core", true, true)]
    [InlineData(Beam, "LaserTurret", true, true)]
    [InlineData(Ray, "CannonTurret", false, true)]
    public void EachKindTreatsAnObstacleItsOwnWay(int gun, string obstacle, bool hurtsIt, bool passesThrough)
    {
        var soldier = OpenRange([4], gun)[0];
        // The obstacle at 2.5 stands between the hero and the soldier at 4, so a hurt soldier
        // means that the shot went through.
        var bag = AddSandbag(obstacle, 2.5f);
        Tap(Key.J);
        Run(0.6f);
        Assert.Equal((hurtsIt, passesThrough), (bag.Hits.Count > 0, IsHurt(soldier)));
    }

    [Fact]
    public void TheBeamHurtsTwiceASecondAndNeverDoublesWhenPressedAgain()
    {
        OpenRange([], Beam);
        var bag = AddSandbag("Core", 3);
        Hold(Key.J, 1.3f);
        // Two hits a second from the first press fall at about 0, 0.5 and 1 s, which makes three
        // within 1.3 s.
        Assert.Equal(3, bag.Hits.Count);

        Run(0.05f);
        Hold(Key.J, 1);
        // The second press comes only 0.05 s after the release, and still just one beam may be
        // out.
        Assert.Single(Spawned, name => name.StartsWith($"Bullet{Beam}", StringComparison.Ordinal));
    }

    [Fact]
    public void ABurnComesBackFromABodyThatIsPutAway()
    {
        var soldier = OpenRange([3], Beam)[0];
        MakeSturdy(soldier);
        Hold(Key.J, 0.3f);
        // The burn hangs below the soldier's own object, so it goes wherever his body goes.
        Assert.NotNull(soldier.Owner.GetInChildren<Bullet4Explosion>());

        // Putting the body back in the enemy pool must not keep the burn, which belongs to the
        // hero pool.
        Level.enemySpawnPool.Despawn(soldier.Owner);
        Run(3);
        Assert.Empty(Spawned);
    }

    [Fact]
    public void ALevelCanBeLeftInTheMiddleOfABeam()
    {
        MakeSturdy(OpenRange([3], Beam));
        Input.SetKey(Key.J, true);
        Run(0.3f);
        // Loads the same scene again while the fire key is held, so the level goes away with the
        // beam still out.
        Scenes.LoadNow(Scenes.ActiveName);
        Run(0.3f);
        Assert.Empty(Spawned);
    }

    /// <summary>
    /// The gear grows with the charge: 0 and 0.19 give 1, 0.4 gives 3 and 5 gives 10. For type 2,
    /// gear 1 reaches three of the five soldiers and gear 3 reaches four.
    /// </summary>
    [Theory]
    [InlineData(1, 0.19f, 1, 1)]
    [InlineData(2, 0, 1, 3)]
    [InlineData(2, 0.4f, 3, 4)]
    [InlineData(3, 5, 10, 2)]
    public void AChargeShotReachesAsManyAsItsKindAndGearAllow(int type, float charge, int gear, int hurt)
    {
        var soldiers = OpenRange([3, 4.2f, 6.4f, 8.6f, 10.8f]);
        MakeSturdy(soldiers);

        // The chain takes the first in the list that is near, so the list runs from far to near.
        Level.enemies.Sort((a, b) => b.Owner.Position.X.CompareTo(a.Owner.Position.X));
        AddFile("resources/Charge.yaml", $$"""
            BulletCtrl: {bullets: [Shot]}
            children: [{use: guns/shots/Shot, kind: Bullet6, Bullet6: {type: {{type}}} }]
            """);
        AddFile("resources/Blast.yaml", """
            {layer: PlayerBullet, SphereCollider: {isTrigger: true}, BulletExplosion: {curCollider: .}, Lifetime: {seconds: 0.1}}
            """);
        // The pool spawns by name, so both templates must be added before the shot is built.
        HeroPool.Add(Assets.Require<Template>("Charge"));
        HeroPool.Add(Assets.Require<Template>("Blast"));

        var group = HeroPool.Spawn("Charge", Vector3.Up).Require<BulletCtrl>();
        group.Build(0, type == 3 ? "Blast" : "BulletExplosion1", charge);
        Run(1);
        Assert.Equal((gear, hurt), (((Bullet6)group.bullets[0]).chargeGear, soldiers.Count(IsHurt)));
        // The group itself must be back in the pool once its shot is over.
        Assert.False(HeroPool.IsSpawned(group.Owner));
    }
}

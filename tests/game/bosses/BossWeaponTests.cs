/*
 * Fires the heroes' guns, grenade and skills at a boss and checks that its health drops. Confront
 * prepares the usual duel: it stores the gun, opens the fight, and sets a motionless boss 4.5
 * units in front of the hero. The gun has to be stored before the fight opens, as the hero enters
 * with what is saved.
 */
namespace Tessik.Tests.Bosses;

/// <summary>The heroes' weapons reach a boss through its hit parts, which is another way than to an enemy.</summary>
public sealed class BossWeaponTests : BossFight
{
    private const int Walker = 1;
    private const int Beam = 9;

    [Theory]
    [InlineData(Key.J, 1, 1)]
    [InlineData(Key.J, 5, 1)]
    [InlineData(Key.J, Beam, 1)]
    [InlineData(Key.J, 13, 1)]
    [InlineData(Key.J, 17, 1)]
    [InlineData(Key.J, 21, 1)]
    [InlineData(Key.L, 1, 1)]
    [InlineData(Key.I, 1, 1)]
    [InlineData(Key.I, 1, 2)]
    [InlineData(Key.I, 1, 3)]
    [InlineData(Key.I, 1, 4)]
    [InlineData(Key.I, 1, 5)]
    [InlineData(Key.I, 1, 6)]
    public void EveryKindOfGunTheGrenadeAndEverySkillHurtIt(Key key, int gun, int hero)
    {
        Confront(gun, hero);
        Hold(key, 0.5f);
        Run(3);
        Assert.True(Boss.bossAIData.Data.Hp < Boss.bossAIData.Data.MaxHp);
    }

    [Fact]
    public void ItCatchesFireAgainWhileItsOldBurnIsOnAnotherBody()
    {
        Confront(Beam);
        Hold(Key.J, 0.3f);
        var old = Boss.bossAIData.burning!;
        Run(3);
        var other = new SceneObject("Escort");
        // The pool chooses which burn it hands out, so it is asked until the old one has moved to
        // the other body. The name is cut at the bracket to get the one the pool knows.
        while (old.Owner.Parent != other)
            Bullet4Explosion.Feed(null, old.Name.Split('(')[0], other);

        Hold(Key.J, 0.3f);
        Assert.NotNull(Boss.Owner.GetInChildren<Bullet4Explosion>());
        // The boss needs a new burn; taking the old one back would put out the other body.
        Assert.Same(other, old.Owner.Parent);
    }

    [Fact]
    public void ChargesOnTheFloorReachTheGiantBehindIt()
    {
        MeetTamed(5, hero: 2);
        PlaceHero(-4.5f);
        // Turns the hero towards the giant before the skill is used.
        Tap(Key.D);
        Tap(Key.I);
        Run(3);
        Assert.True(Boss.bossAIData.Data.Hp < Boss.bossAIData.Data.MaxHp);
    }

    private void Confront(int gun, int hero = 1)
    {
        var owned = LocalDataService.GetDyGunById(1)!;
        owned.stgun_id = gun;
        LocalDataService.UpdateDyGun(owned);
        MeetTamed(Walker, hero);
        Boss.movementSpeed = 0;
        // More health than any weapon here can take, so the boss survives and a loss still shows.
        Boss.bossAIData.Data.Hp = Boss.bossAIData.Data.MaxHp = 1_000_000;
        Boss.Owner.Position = Boss.Owner.Position.WithX(Middle.X + 2);
        PlaceHero(-2.5f);
        Tap(Key.D);
    }
}

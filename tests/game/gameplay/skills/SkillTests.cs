/*
 * Uses a skill, a grenade and an enemy blast on the flat range and checks who is hurt, how often,
 * and what is left afterwards. OpenRange sets up the level, key presses or a spawned blast start
 * the action, and Run lets time pass before the checks. Spawned must be empty once the effects
 * have had time to end, which shows that they went back to the hero pool.
 */
namespace Tessik.Tests.Heroes;

public sealed class SkillTests : RangeTest
{
    /// <summary>
    /// Crosses six heroes with two sides into twelve cases; side -1 puts the soldier at -4.5 and
    /// expects the hero to face left.
    /// </summary>
    public static IEnumerable<object[]> EveryHeroBothWays =>
        from hero in Enumerable.Range(1, 6) from side in new[] { 1, -1 } select new object[] { hero, side };

    [Theory]
    [MemberData(nameof(EveryHeroBothWays))]
    public void ASkillHurtsEndsAndGivesInputBack(int hero, int side)
    {
        var soldier = OpenRange([4.5f * side], hero: hero)[0];
        MakeSturdy(soldier);
        Hold(side > 0 ? Key.D : Key.A, 0.1f);
        Tap(Key.I);
        Assert.True(Hero.inputBlock);

        Run(2.2f);
        Assert.True(IsHurt(soldier));
        Assert.Equal((false, RoleState.idle, side), (Hero.inputBlock, Hero.roleState, MathF.Round(Hero.Owner.Forward.X)));
        Assert.True(Hero.normalShootPos.IsActive);

        Run(11);
        Assert.Empty(Spawned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGrenadeIsReleasedOnceAndTheHeroCanSoonBeHurtAgain(bool inAir)
    {
        OpenRange([]);
        var bag = AddSandbag("MortarTurret", 5);
        if (inAir)
            Hold(Key.K, 0.6f);

        // The key is never released, yet the sandbag may record just one hit.
        Input.SetKey(Key.L, true);
        Run(0.5f);
        Assert.NotEqual(RoleState.skilling, Hero.roleState);

        Run(3);
        Assert.Equal(DAMAGE_TYPE_ENUM.damage_type_skill, Assert.Single(bag.Hits).Type);
        Assert.Empty(Spawned);
    }

    [Fact]
    public void AnEnemyBlastHurtsOnceAndNotAtAllWhenItIsOnlyForShow()
    {
        OpenRange([]);
        foreach (var (forShow, lost) in new[] { (true, false), (false, true) })
        {
            int before = Hero.Data.Hp;
            var blast = Spawn("{layer: EnemyBullet, SphereCollider: {isTrigger: true}, ExplosionEffect: {curCollider: .}}");
            blast.Position = Hero.center.Position;
            blast.Require<ExplosionEffect>().Build(100, 1, forShow, 0.5f, false);
            Run(1);
            // Health is read afresh in each round, so the show blast must cost exactly 0 and the
            // real one 50 to 100.
            Assert.InRange(before - Hero.Data.Hp, lost ? 50 : 0, lost ? 100 : 0);
        }
    }
}

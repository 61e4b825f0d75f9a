namespace Tessik.Tests.Heroes;

public sealed class EnduranceTests : RangeTest
{
    private const int Minutes = 10;

    private static int ObjectCount => Scenes.Roots.Sum(root => 1 + root.Descendants().Count);

    // Pools grow to their busiest moment, so the first minute sets the level and a little headroom is allowed after it.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 5)]
    [InlineData(3, 9)]
    [InlineData(4, 13)]
    [InlineData(5, 17)]
    [InlineData(6, 21)]
    public void NothingPilesUpInALongFight(int hero, int gun)
    {
        MakeSturdy(OpenRange([4], gun, hero));
        Fight(1);
        var warm = ObjectCount;
        Fight(Minutes - 1);
        Assert.True(IsHurt(Assert.Single(Level.enemies)));
        Assert.InRange(ObjectCount, 0, warm * 1.05);
        Assert.Empty(Spawned);
    }

    /// <summary>Fires away from the soldier and at him in turn, with grenade and skill, then lets the last shots end.</summary>
    private static void Fight(int minutes)
    {
        for (var round = 0; round < minutes * 6; round++)
        {
            MakeSturdy([.. Level.enemies]);
            Tap(round % 2 == 0 ? Key.A : Key.D);
            Tap(Key.L);
            Hold(Key.J, 9);
            Tap(Key.I);
            Hold(Key.J, 1);
        }
        Run(13);
    }
}

/*
 * Checks that boss attacks are both dangerous and avoidable. Each row runs Hurts twice, first with
 * an empty reaction that must cost the hero health, then with a key press that must not. Hurts
 * opens a new fight on each call, so nothing carries over from the first run to the second. The
 * times in the rows are tuned to the attacks, and a change to an attack's timing or reach may need
 * new numbers.
 */
namespace Tessik.Tests.Bosses;

public sealed class BossAttackTests : BossFight
{
    /// <summary>
    /// Each attack is made twice from the same seed: on a hero who stands at <paramref name="heroX"/>, and on one who
    /// holds <paramref name="key"/> from <paramref name="after"/> seconds on. Walkers start at x 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -0.5f, Key.A, 0.8f, 0.8f)]
    [InlineData(1, 2, 0.5f, Key.A, 0.8f, 0.6f)]
    [InlineData(1, 3, -1.5f, Key.A, 1.2f, 0.8f)]
    [InlineData(2, 1, -1.5f, Key.A, 0.7f, 0.6f)]
    [InlineData(2, 2, -4, Key.S, 0.8f, 5)]
    [InlineData(2, 3, -2, Key.A, 0.5f, 0.6f)]
    [InlineData(2, 4, -2, Key.K, 0.38f, 0.3f)]
    [InlineData(3, 1, 0, Key.K, 1.2f, 0.3f)]
    [InlineData(3, 2, 0, Key.S, 0.8f, 5)]
    [InlineData(3, 4, 0.3f, Key.D, 2, 0.22f)]
    [InlineData(3, 5, -5.3f + 2 * 1.06f, Key.A, 2.5f, 1)]
    [InlineData(4, 1, -4, Key.S, 0.8f, 5)]
    [InlineData(4, 2, -0.5f, Key.A, 0.9f, 0.6f)]
    [InlineData(4, 4, -6, Key.S, 0.5f, 5)]
    [InlineData(5, 1, -3.3f, Key.D, 0.4f, 0.5f)]
    [InlineData(5, 1, 0, Key.D, 0.4f, 0.5f)]
    [InlineData(5, 1, 3.75f, Key.A, 0.4f, 0.5f)]
    [InlineData(5, 3, -1, Key.K, 0.95f, 0.3f)]
    [InlineData(5, 4, 4.7f, Key.A, 0.5f, 0.5f)]
    [InlineData(6, 1, -5, Key.S, 0.8f, 6)]
    [InlineData(6, 2, -4, Key.D, 0.9f, 2.4f)]
    [InlineData(7, 1, 0, Key.A, 0.7f, 1.2f)]
    [InlineData(7, 3, -4, Key.K, 2.75f, 0.3f)]
    [InlineData(8, 1, -5, Key.D, 1.2f, 1)]
    [InlineData(8, 2, 1, Key.A, 0.8f, 0.5f)]
    [InlineData(8, 3, -3, Key.S, 1.2f, 3)]
    [InlineData(8, 4, -2, Key.A, 0.8f, 0.7f)]
    [InlineData(9, 1, -5, Key.A, 1.5f, 1)]
    [InlineData(9, 2, -3, Key.D, 1.6f, 0.9f)]
    [InlineData(9, 3, 2.5f, Key.A, 0.1f, 0.5f)]
    public void ItHurtsAHeroWhoStandsAndMissesOneWhoReacts(int boss, int attack, float heroX, Key key, float after, float held)
    {
        Assert.True(Hurts(boss, attack, heroX, () => { }), "It did not hurt.");
        Assert.False(Hurts(boss, attack, heroX, () =>
        {
            Run(after);
            Hold(key, held);
        }), "It was not avoided.");
    }

    private bool Hurts(int boss, int attack, float heroX, Action react)
    {
        MeetTamed(boss);
        // Walkers are put on a fixed spot so that the distance to the hero is known: in the first
        // row the hero at -0.5 stands 3.5 from the boss.
        if (boss is 1 or 2 or 4 or 8 or 9)
            Boss.Owner.Position = Boss.Owner.Position.WithX(Middle.X + 3);
        (Boss as Boss4)?.shield.SetActive(false);
        Boss.currentPhase = Boss_Phase_Enum.Phase_1;
        PlaceHero(heroX);
        // Turning comes after both are placed, since it depends on where the hero is.
        if (boss is 1 or 2 or 4)
            Boss.TurnAroundForwardPlayer();
        // Without dodge no hit can be evaded by chance, so only the movement decides.
        Hero.Data.Dodge = 0;
        Toughen();
        // The attack runs as a routine while the reaction ticks the game. In the first row A goes
        // down 0.8 seconds into it, is held for 0.8, and six more seconds let every late hit land.
        Attack(attack);
        react();
        Run(6);
        return Hero.Data.Hp < Hero.Data.MaxHp;
    }
}

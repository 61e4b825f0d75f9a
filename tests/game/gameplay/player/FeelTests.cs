/*
 * Drives the hero with key presses in a running level and compares the resulting speeds, times and
 * distances with narrow ranges. The movement tests open a level, hold or tap keys, and hand
 * Measured either the seconds that RunUntil returns or a figure read from the hero. The last test
 * kills and revives the hero directly and reads the state names of his animator.
 */
namespace Tessik.Tests.Heroes;

/// <summary>The figures that the maps are laid out for.</summary>
public sealed class FeelTests(ITestOutputHelper output) : LevelTest
{
    private static Vector3 Velocity => Hero.Require<Body>().Velocity;

    [Fact]
    public void TheHeroStartsTurnsAndStopsAtOnce()
    {
        OpenLevel();
        Input.SetKey(Key.D, true);
        Measured("start", RunUntil(() => Velocity.X > 5.7f), 0, 0.15f);
        Run(0.5f);
        Measured("speed", Velocity.X, 5.8f, 6.2f);

        Input.SetKey(Key.D, false);
        Input.SetKey(Key.A, true);
        // The clock runs from full speed right to nearly full speed left, a change of about 12
        // units a second within 0.15 s.
        Measured("turn", RunUntil(() => Velocity.X < -5.7f), 0, 0.15f);
        Input.SetKey(Key.A, false);
        Measured("stop", RunUntil(() => Velocity.X > -0.3f), 0, 0.15f);
        Measured("depth", Hero.Owner.Position.Z, -0.01f, 0.01f);
    }

    [Theory]
    [InlineData(false, 2.4f, 0.9f)]
    [InlineData(true, 4.35f, 1.45f)]
    public void AJumpIsAsHighAndLongAsTheMapsExpect(bool twice, float height, float seconds)
    {
        OpenLevel();
        Input.SetKey(Key.D, true);
        Run(0.5f);
        var (start, startTime, top) = (Hero.Owner.Position, Clock.Time, 0f);
        Tap(Key.K);
        if (twice)
        {
            // The second press waits until the rise has slowed below 0.5, close to the top of the
            // first jump.
            RunUntil(() => Velocity.Y < 0.5f);
            Tap(Key.K);
        }

        // The condition also records the highest point at each check. Without the part that asks
        // for more than 1, the wait would end on the ground before take-off.
        RunUntil(() => (top = Math.Max(top, Hero.Owner.Position.Y)) > 1 && Hero.Owner.Position.Y < 0.03f);
        Measured("height", top, height - 0.1f, height + 0.1f);
        Measured("time", Clock.Time - startTime, seconds - 0.08f, seconds + 0.08f);
        // At a run of about 6 units a second, a jump of 0.9 s should cover 5.4, so 4.9 to 5.9
        // passes.
        Measured("length", Hero.Owner.Position.X - start.X, (seconds * 6) - 0.5f, (seconds * 6) + 0.5f);
    }

    [Fact]
    public void TheHeroDiesAndGetsUpAgainMoreThanOnce()
    {
        OpenLevel();
        var animator = Hero.Owner.GetInChildren<Animator>()!;
        for (int life = 0; life < 2; life++)
        {
            Hero.Die(null);
            Run(1);
            Assert.Equal("Die", animator.StateName());

            Clock.Scale = 1;
            Level.ReviceAll();
            Run(1);
            Assert.Equal("Grounded Directional", animator.StateName());
        }
    }

    private void Measured(string figure, float value, float least, float most)
    {
        output.WriteLine($"{figure}: {value:0.000}");
        Assert.InRange(value, least, most);
    }
}

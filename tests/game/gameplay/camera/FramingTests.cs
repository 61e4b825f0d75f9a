namespace Tessik.Tests.Gameplay;

/// <summary>The hero stays clear of the HUD: his feet above the buttons at the bottom, his head below the panels at the top.</summary>
public class FramingTests : LevelTest
{
    private const float ButtonsTop = 0.21f;
    private const float PanelsBottom = 0.86f;
    private const float HeroHeight = 1.8f;

    // A high ledge over low ground, with room for a double jump on the low ground.
    private const string Drop = "{use: level/Ground, at: [-20, 9], w: 25}, {use: level/Ground, at: [5, 0], w: 60}";

    [Fact]
    public void ADropFromAHighLedgeAndADoubleJumpKeepTheHeroClearOfTheHud()
    {
        OpenLevel(Drop, arguments: "start: [0, 9]");
        var (lowest, highest, peak, hasLanded) = (1f, 0f, 0f, false);
        void Watch()
        {
            var camera = Camera.Main!;
            lowest = MathF.Min(lowest, camera.WorldToViewport(Hero.Owner.Position).Y);
            highest = MathF.Max(highest, camera.WorldToViewport(Hero.Owner.Position + HeroHeight * Vector3.UnitY).Y);
            peak = hasLanded ? MathF.Max(peak, Hero.Owner.Position.Y) : 0;
            Tick();
        }
        void WatchFor(int ticks)
        {
            for (var i = 0; i < ticks; i++)
                Watch();
        }

        Input.SetKey(Key.D, true);
        RunUntil(() => { Watch(); return Hero.Owner.Position.X > 12; });
        Input.SetKey(Key.D, false);
        WatchFor(60);
        hasLanded = true;
        Input.SetKey(Key.K, true);
        WatchFor(20);
        Input.SetKey(Key.K, false);
        Watch();
        Input.SetKey(Key.K, true);
        WatchFor(120);

        Assert.InRange(peak, 3.8f, 5);
        Assert.InRange(lowest, ButtonsTop, 1);
        Assert.InRange(highest, 0, PanelsBottom);
    }
}

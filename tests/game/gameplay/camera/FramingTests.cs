namespace Tessik.Tests.Gameplay;

/// <summary>
/// The hero and the ground he lands on stay in the part of the picture that the HUD leaves free: above the buttons and the gun
/// panels along the foot, below the mission panel at the top, and inside the sides with his health bar.
/// </summary>
public class FramingTests : LevelTest
{
    private const float ButtonsTop = 0.21f;
    private const float PanelsBottom = 0.86f;
    private const float HeroHeight = 1.8f;
    private const float BarHalfWidth = 0.6f;
    private const float BarHeight = 2.3f;
    private const float SideRoom = 0.03f;

    // A high ledge over low ground, with room for a double jump on the low ground.
    private const string Drop = "{use: level/Ground, at: [-20, 9], w: 25}, {use: level/Ground, at: [5, 0], w: 60}";

    private static Camera Lens => Camera.Main!;

    [Fact]
    public void ADropFromAHighLedgeAndADoubleJumpKeepTheHeroClearOfTheHud()
    {
        OpenLevel(Drop, arguments: "start: [0, 9]");
        var (lowest, highest, peak, hasLanded) = (1f, 0f, 0f, false);
        void Watch()
        {
            lowest = MathF.Min(lowest, Lens.WorldToViewport(Hero.Owner.Position).Y);
            highest = MathF.Max(highest, Lens.WorldToViewport(Hero.Owner.Position + HeroHeight * Vector3.UnitY).Y);
            peak = hasLanded ? MathF.Max(peak, Hero.Owner.Position.Y) : 0;
            Tick();
        }

        Input.SetKey(Key.D, true);
        RunUntil(() => { Watch(); return Hero.Owner.Position.X > 12; });
        Input.SetKey(Key.D, false);
        WatchFor(60, Watch);
        hasLanded = true;
        DoubleJump(Watch);

        Assert.InRange(peak, 3.8f, 5);
        Assert.InRange(lowest, ButtonsTop, 1);
        Assert.InRange(highest, 0, PanelsBottom);
    }

    [Fact]
    public void TheGroundStaysAboveTheButtonsThroughAJumpAndADoubleJump()
    {
        OpenLevel();
        Run(1);
        var lowestGround = 1f;
        void Watch()
        {
            lowestGround = MathF.Min(lowestGround, Lens.WorldToViewport(Hero.Owner.Position.WithY(0)).Y);
            Tick();
        }

        Input.SetKey(Key.K, true);
        WatchFor(60, Watch);
        Input.SetKey(Key.K, false);
        WatchFor(30, Watch);
        DoubleJump(Watch);

        Assert.InRange(lowestGround, ButtonsTop, 1);
    }

    [Theory]
    [InlineData(9)]     // a shaft
    [InlineData(17)]    // a ride
    public void AgainstEitherWallTheHeroAndHisHealthBarAreInThePicture(int map)
    {
        OpenMap(map);
        Toughen();
        foreach (var key in new[] { Key.A, Key.D })
        {
            Hold(key, 4);
            var bar = Hero.Owner.Position + BarHeight * Vector3.UnitY;
            var (left, right) =
                (Lens.WorldToViewport(bar - BarHalfWidth * Vector3.UnitX), Lens.WorldToViewport(bar + BarHalfWidth * Vector3.UnitX));
            Assert.InRange(left.X, SideRoom, 1 - SideRoom);
            Assert.InRange(right.X, SideRoom, 1 - SideRoom);
            Assert.InRange(Lens.WorldToViewport(Hero.Owner.Position).Y, ButtonsTop, PanelsBottom);
        }
    }

    private static void DoubleJump(Action watch)
    {
        Input.SetKey(Key.K, true);
        WatchFor(20, watch);
        Input.SetKey(Key.K, false);
        watch();
        Input.SetKey(Key.K, true);
        WatchFor(120, watch);
        Input.SetKey(Key.K, false);
    }

    private static void WatchFor(int ticks, Action watch)
    {
        for (var i = 0; i < ticks; i++)
            watch();
    }
}

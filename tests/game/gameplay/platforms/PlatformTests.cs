/*
 * Tests ground that moves, sinks, vanishes or can be jumped through, by putting the hero on it and
 * comparing his feet with the platform as time passes. Small tolerances catch jitter and slipping,
 * while the larger distances show that the platform really travelled. The last test plays a full
 * ride, with waves and a turret, to the win.
 */
namespace Tessik.Tests.Pieces;

public class PlatformTests : PieceTest
{
    /// <summary>
    /// Width and height are the whole span that the hero must cover while riding, so a lift that
    /// stands still fails even though he stays on it.
    /// </summary>
    [Theory]
    [InlineData("level/Lift, at: [3, 1.8]", 6, 0)]
    [InlineData("level/Lift, at: [0, 4.8], way: Vertical", 0, 6)]
    [InlineData("level/CornerLift, at: [0, 1.8], seconds: 3", 6, 4)]
    public void The_hero_jumps_up_through_a_lift_and_rides_it_steadily(string piece, float width, float height)
    {
        Place($"{{use: {piece}}}");
        var platform = The<Lift>().platform;
        Run(2);
        // The jump must start when the platform is right above the hero at 0, otherwise he would
        // miss it.
        RunUntil(() => Vector3.Distance(platform.Position, new Vector3(0, 1.8f, 0)) < 0.1f);
        Tap(Key.K);
        Run(1);

        // Where he landed on the platform is kept, so that the later checks measure sliding and
        // not the landing itself.
        var stance = Feet.X - platform.Position.X;
        var (low, high) = (Feet, Feet);
        // Twelve seconds have to take in the full path, since the spans checked below depend on
        // it.
        for (var tick = 0; tick < 12 * Clock.TicksPerSecond; tick++)
        {
            Tick();
            Assert.InRange(Feet.Y - platform.Position.Y, -0.12f, 0.12f);
            Assert.InRange(Feet.X - platform.Position.X - stance, -0.4f, 0.4f);
            Assert.True(Hero.m_ColliderButtom);
            (low, high) = (Vector3.Min(low, Feet), Vector3.Max(high, Feet));
        }
        Assert.Equal(width, high.X - low.X, 0.3f);
        Assert.Equal(height, high.Y - low.Y, 0.3f);
    }

    [Fact]
    public void A_catwalk_is_solid_only_from_above()
    {
        Place("{use: level/Catwalk, at: [3, 1.5]}");

        // He stands beneath the catwalk here, so the jump has to pass up through it before it can
        // carry him.
        RunTo(3);
        Tap(Key.K);
        Run(1.5f);

        Assert.Equal(1.5f, Feet.Y, 0.05f);
    }

    [Fact]
    public void Sinking_bricks_can_be_run_across_but_drop_a_hero_who_waits_and_then_return()
    {
        // The ledge ends at 2 and the bricks are centred on 2.9, 4.7, 6.5 and 8.3, so the run to
        // 8.2 stops on the last one.
        Place("""
            {use: level/Ground, at: [-5, 6], w: 7, h: 1}, {repeat: 4, step: [1.8, 0], use: level/SinkingBrick, at: [2.9, 6]}
            """);
        Hero.Owner.Position = new Vector3(0, 6, 0);

        RunTo(8.2f);
        Assert.Equal(6, Feet.Y, 0.05f);
        Run(0.6f);
        // Exactly one brick may have changed colour: the one he waits on, not those he ran across.
        var brick = Assert.Single(Level.sceneManager.Owner.GetAllInChildren<SinkableBrick>(), each => each.isColorChanged);

        Run(1.6f);
        Assert.Equal(0, Feet.Y, 0.05f);
        // Time for the brick to come back, after which both its place and its colour must be the
        // original ones.
        Run(1.5f);
        Assert.Equal((brick.originalPos, brick.originalColor), (brick.Owner.Position, brick.bricks[0].Material.Color));
    }

    [Fact]
    public void A_hero_who_keeps_up_with_the_vanishing_bricks_crosses_them()
    {
        Place("{use: level/VanishingBricks, at: [2, 5]}");
        var slots = The<DisappearedBrickQueue>().bricks;
        // Waits for the moment in the cycle when the first slot is visible and the second has yet
        // to appear, so that the crossing starts with the full time for each step.
        RunUntil(() => slots[0].ActiveSelf && slots[5].ActiveSelf && !slots[1].ActiveSelf);
        Hero.Owner.Position = slots[0].Position;

        foreach (var slot in slots.Skip(1))
        {
            RunUntil(() => slot.ActiveSelf);
            // Three slots are visible whenever the next appears, which leaves him the one he
            // stands on and one to go to.
            Assert.Equal(3, slots.Count(each => each.ActiveSelf));
            RunTo(slot.Position.X);
        }

        Assert.Equal(5, Feet.Y, 0.1f);
    }

    [Theory]
    [InlineData(MovingTerrain.Direction.Left, 1)]
    [InlineData(MovingTerrain.Direction.Right, -1)]
    public void A_conveyor_moves_spent_segments_to_its_front(MovingTerrain.Direction direction, int ahead)
    {
        OpenLevel();
        var conveyor = Spawn($$"""
            MovingTerrain: {direction: {{direction}}, movingSpeed: 10, movingWidth: 10, movingHeight: 1,
              movingIndex: 1, movingObjectIndex: 1}
            children: [{name: A}, {name: B}]
            """);

        Run(3.5f);

        // In 3.5 seconds at speed 10 it covers 35 units, three full widths of 10. That fits three
        // moves in turn, A to place 2, B to 3 and A to 4, each place being 10 further along and 1
        // higher. So A ends at 40, 4 and B at 30, 3, mirrored for the other direction.
        Assert.Equal([new(40 * ahead, 4, 0), new(30 * ahead, 3, 0)], conveyor.Children.Select(each => each.LocalPosition));
    }

    [Theory]
    [InlineData(6, 5)]
    [InlineData(17, -5)]
    public void A_ride_carries_the_hero_through_its_waves_to_the_win(int map, int slope)
    {
        const string Waves = """
            [{enemies: [{use: level/Enemy, at: [6, 2]}, {use: level/Enemy, kind: 12, at: [5, 3]}]},
            {enemies: [{use: level/Enemy, at: [7, 2], optional: true}]}, {enemies: [{use: level/Enemy, at: [-6, 2]}]}]
            """;
        OpenLevel(
            $"{{use: level/Ride, slope: {slope}, waves: {Waves}, turrets: [{{after: 1, part: Mortar}}]}}",
            map, arguments: "left: -9, right: 9, trailing: false");
        Toughen();

        Run(18);
        // The ground is a slope through the hero's feet. At 5 degrees, a turret 6 units ahead
        // stands on ground about 0.52 higher.
        var groundAtTurret = Feet.Y + (The<MortarTurret>().Owner.Position.X - Feet.X) * MathF.Tan(slope * Maths.Deg2Rad);
        Assert.InRange(The<MortarTurret>().Owner.Position.Y - groundAtTurret, 0, 3);
        Run(12);
        Assert.InRange(Feet.X, -3, 3);
        Assert.InRange(Vector3.Distance(Feet, The<Skateboard>().Owner.Position), 0, 0.1f);
        Assert.True(Hero.m_ColliderButtom);
        // By now the turret has been left behind, while the first wave's two enemies are still
        // there and hold back the next wave.
        Assert.Empty(Level.turrets);
        Assert.Equal(2, Level.enemies.Count);

        KillAll();
        // The second and third waves bring one enemy each, so two at once means that the optional
        // one does not hold back the third wave.
        RunUntil(() => Level.enemies.Count == 2);
        Assert.False(LevelManager.gameIsOver);
        KillAll();
        RunUntil(() => Level.GameState == Game_State_Enum.S_Win);
    }
}

/*
 * Runs the hero along a course and checks the pieces that hold, move, heal, instruct or release
 * him, up to the end of the map. Place lays the pieces on the long floor, RunTo and Hold move him,
 * and the results are read from the level's shared state. The bounds that stop him are those of
 * the map manager: its current left and right bound may be the usual air wall or one that a piece
 * has put in its place.
 */
namespace Tessik.Tests.Pieces;

public class CourseTests : PieceTest
{
    private static MapManager Anchors => Level.sceneManager;

    [Fact]
    public void A_zone_holds_the_hero_until_its_leader_and_each_escort_are_dead()
    {
        Place("""
            {use: level/Zone, at: [2, 0], length: 10, escort: [{use: level/Enemy, kind: 5, at: [8, 0]},
            {use: level/Enemy, at: [7, 0], hp: 75}, {use: level/Enemy, at: [6, 0], hp: 50},
            {use: level/Enemy, at: [5, 0], hp: 25}]}
            """);
        Toughen();
        Hold(Key.D, 3);
        // The zone reaches from 2 to 2 + 10 = 12, so he is stopped just short of 12.
        Assert.InRange(Feet.X, 11, 12);
        Assert.NotSame(Anchors.rightAirWall, Anchors.rightBound);

        var leader = Assert.Single(Level.enemies);
        // This leaves the leader 45 percent of his health. That is below the escorts' marks of 75
        // and 50 but above 25, so two of them join him and three enemies are alive.
        leader.Require<ITakeDamage>().TakeDamage(leader.Data.MaxHp * 0.55f, DAMAGE_TYPE_ENUM.damage_type_normal);
        Run(1);
        Assert.Equal(3, Level.enemies.Count);

        RunUntil(() =>
        {
            // Repeated every tick, because an escort may appear after the others have been killed.
            KillAll();
            return Level.forceBattleTriggerIndex == 1;
        });
        Assert.Same(Anchors.rightAirWall, Anchors.rightBound);
        RunTo(15);
    }

    [Fact]
    public void A_fall_kills_and_the_revival_is_at_the_pits_safe_spot()
    {
        OpenLevel("{use: level/Ground, at: [-10, 0], w: 14}, {use: level/Pit, at: [4, 0], w: 12}");
        Input.SetKey(Key.D, true);
        RunUntil(() => Hero.isDead);
        Input.SetKey(Key.D, false);
        Run(1);

        Level.ReviceAll();
        Run(1);

        // The ground ends at 4, and the safe spot lies 1.5 before that lip.
        Assert.InRange(Vector3.Distance(Feet, new Vector3(2.5f, 0, 0)), 0, 0.3f);
    }

    [Fact]
    public void The_left_wall_trails_rests_behind_a_fixed_bound_and_takes_over_again()
    {
        Place("{use: level/Bound, at: [20, 0], wall: -3}, {use: level/Unbound, at: [40, 0]}");
        var wall = Anchors.leftAirWall;
        RunTo(15);
        // Going back must not pull the wall along: it stays at the offset behind 15, the furthest
        // point reached.
        RunTo(10);
        Assert.Equal(15 - wall.xOffset, wall.Owner.Position.X, 0.6f);

        RunTo(30);
        var bound = Anchors.leftBound;
        Hold(Key.A, 3);
        // The fixed bound's wall stands at 20 - 3 = 17, and holding A for three seconds must not
        // get him past it.
        Assert.InRange(Feet.X, 17, 18);

        RunTo(45);
        Assert.False(bound.Exists());
        // Once he has passed the piece at 40, the fixed bound is gone and the trailing wall
        // follows him again, here behind 45.
        Assert.Equal(45 - wall.xOffset, Anchors.leftBound.Position.X, 0.6f);
    }

    [Fact]
    public void Pickups_heal_and_are_counted()
    {
        Place("{use: level/Pickup, kind: Health, at: [2, 0]}, {repeat: 2, step: [1, 0], use: level/Pickup, at: [3, 0]}");
        // Starting from 1 leaves room for the heal of two fifths of full health to be seen whole.
        Hero.Data.Hp = 1;

        RunTo(6);

        Assert.Equal((1 + Hero.Data.MaxHp * 2 / 5, 10), (Hero.Data.Hp, Level.buffManager.Diamond));
        Assert.Null(Scenes.FindComponent<SceneCollectableObject>());
    }

    [Fact]
    public void Dialogues_and_guide_steps_play_once_for_each_save()
    {
        const string Pieces = "{use: level/Guide, sign: [4, 0]}, {use: level/Talk, at: [8, 0], first: 111, last: 112}";
        Place(Pieces);
        Run(0.5f);
        Assert.True(GameGuideManager.instance.Exists());
        RunTo(8);
        Assert.False(GameGuideManager.instance.Exists());
        RunUntil(() => Scenes.FindComponent<TalkingTrigger>() == null, 20);

        // Opening the map again keeps the save, so the steps already played must not be placed a
        // second time.
        OpenMap(3);

        Assert.Null(Scenes.FindComponent<GuideTrigger>());
        Assert.Null(Scenes.FindComponent<TalkingTrigger>());
    }

    [Theory]
    [InlineData("Terminal", false)]
    [InlineData("Extraction", true)]
    public void The_end_of_a_map_wins_it(string part, bool fliesOff)
    {
        Place($"{{use: level/{part}, at: [4, 0]}}", map: 1);
        Input.SetKey(Key.D, true);

        RunUntil(() => SkipDialogue() && Level.GameState == Game_State_Enum.S_Win);

        Assert.Equal((fliesOff, false), (!Hero.Owner.IsActive, Hero.hpBar!.Owner.IsActive));
        // With no helicopter, as at the terminal, the left side is null and so is the expected
        // value.
        Assert.Equal(fliesOff ? 19 : null, Anchors.endingHelicopter?.Owner.Position.X);
    }

    [Fact]
    public void The_prisoners_are_found_by_name_and_the_hostage_walks_off_when_freed()
    {
        Place("{use: level/Hostage, at: [8, 0]}, {use: level/Doctor, at: [9, 0]}");
        var hostage = Scenes.Find("Hostage(Clone)")!.Require<Hostage>();
        // Both are looked up by their exact names, "(Clone)" included, so renaming the pieces
        // breaks this lookup.
        Assert.NotNull(Scenes.Find("Dr.Marvoth(Clone)")?.Get<DrMarvoth>());

        hostage.Move();
        Run(5);

        Assert.False(hostage.rope.ActiveSelf);
        Assert.Equal(3, hostage.Owner.Position.X, 0.01f);
        Assert.True(hostage.animator.IsInState("stand"));
    }
}

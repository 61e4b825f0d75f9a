using System.Globalization;

namespace Tessik.Tests.Bosses;

/// <summary>A level that is just one boss's real arena, with the numbers of a map on which that boss is fought.</summary>
public abstract class BossFight : LevelTest
{
    private static readonly Dictionary<int, (int Map, Vector2 Middle)> Arenas = new()
    {
        [1] = (2, new(150.04f, -0.544f)),
        [2] = (5, default),
        [3] = (8, new(0, -1.15f)),
        [4] = (11, default),
        [5] = (16, new(96.52f, -9.44f)),
        [6] = (14, default),
        [7] = (24, default),
        [8] = (27, default),
        [9] = (30, default),
        [10] = (18, default),
    };

    public static TheoryData<int> EveryBoss => [.. Arenas.Keys];

    protected static BossAIBase Boss => Level.boss!.Require<BossAIBase>();

    /// <summary>The middle of the arena's floor.</summary>
    protected Vector3 Middle { get; private set; }

    protected float HalfWidth => Scenes.Find("RightBossAirWall")!.Position.X - Middle.X;

    protected static List<SceneObject> Spawned(string name = "Boss") =>
        [.. Level.enemySpawnPool.Owner.Children.Concat(Boss.Owner.Descendants())
            .Where(thing => thing.Name.StartsWith(name, StringComparison.Ordinal) && Level.enemySpawnPool.IsSpawned(thing))];

    protected void OpenArena(int boss, int hero = 1)
    {
        var (map, middle) = Arenas[boss];
        Middle = new Vector3(middle, 0);
        var bounds = string.Create(CultureInfo.InvariantCulture, $"start: [{middle.X - 8}, {middle.Y}], right: {middle.X + 10}");
        OpenLevel($"{{use: arenas/Boss{boss}}}", map, hero, arguments: bounds);
        Toughen();
    }

    /// <summary>Walks in, and returns on the tick on which the boss is made.</summary>
    protected void Meet(int boss, int hero = 1)
    {
        OpenArena(boss, hero);
        Hold(Key.D, 1);
        RunUntil(() => SkipDialogue() && Level.boss != null);
    }

    /// <summary>Meets the boss, sees its entrance through, and keeps it from choosing attacks of its own.</summary>
    protected void MeetTamed(int boss, int hero = 1)
    {
        Meet(boss, hero);
        Boss.attackTypeList.Clear();
        Boss.idleTime = float.MaxValue;
        Boss.Enabled = Boss is not Boss6;
        Run(4.5f);
        if (Boss is Boss6)
            Boss.Owner.Position = Boss.Owner.Position.WithX(Middle.X + 1);
    }

    protected static void Attack(int number) => Boss.StartRoutine(number switch
    {
        1 => Boss.Attack1Yield(),
        2 => Boss.Attack2Yield(),
        3 => Boss.Attack3Yield(),
        4 => Boss.Attack4Yield(),
        _ => Boss.Attack5Yield(),
    });

    protected static void Kill() => Boss.TakeDamage(Boss.bossAIData.Data.Hp, DAMAGE_TYPE_ENUM.damage_type_normal);

    protected void PlaceHero(float x)
    {
        Hero.Owner.Position = Middle + new Vector3(x, 0.02f, 0);
        Hero.Require<Body>().Velocity = Vector3.Zero;
    }
}

namespace Tessik.Tests.Enemies;

/// <summary>A flat level with a hero at x = 0 who neither fights nor dies.</summary>
public abstract class EnemyTest : LevelTest
{
    protected static Pool Pool => Level.enemySpawnPool;

    protected static List<string> OutOfPool => [.. Pool.Owner.Children.Where(Pool.IsSpawned).Select(child => child.Name)];

    protected void OpenArena(string pieces = Floor)
    {
        OpenLevel(pieces);
        Toughen();
        Hero.Data.Dodge = 0;
    }

    /// <summary>Spawns an enemy at x. One with an entrance starts <paramref name="from"/> away and ends there.</summary>
    protected static EnemyControll Place(int kind, int variant, float x, Vector3 from = default)
    {
        var behaviour = from == default ? 0 : 2;
        var marker = new SceneObject($"Enemy{kind}_{behaviour}_{variant}") { Position = new Vector3(x, 0, 0) + from };
        _ = new SceneObject("Point", marker) { LocalPosition = -from };
        return EnemyMarker.Spawn(marker);
    }

    /// <summary>Leaves the pool one body of the kind, so that every spawn of it is the same object.</summary>
    protected static void KeepOneBody(int kind)
    {
        var bodies = Pool.Owner.Children.Where(child => (int?)child.Get<EnemyAIData>()?.enemyIndex == kind).ToList();
        foreach (var spare in bodies.Skip(1))
            spare.Destroy();
        Tick();
    }

    protected static bool IsAttacking(EnemyControll enemy) => enemy.MAnimator.StateName().Contains("attack");

    protected static void Hit(EnemyControll enemy, float damage) =>
        ((ITakeDamage)enemy).TakeDamage(damage, DAMAGE_TYPE_ENUM.damage_type_normal);

    protected static void Kill(EnemyControll enemy)
    {
        Hit(enemy, 1e6f);
        RunUntil(() => !Pool.IsSpawned(enemy.Owner), 3);
    }

    protected static void RunUntilHeroIsHurt(float limit = 15)
    {
        var before = Hero.Data.Hp;
        RunUntil(() => Hero.Data.Hp < before, limit);
    }
}

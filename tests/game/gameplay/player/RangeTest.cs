namespace Tessik.Tests.Heroes;

/// <summary>A flat level with standing soldiers to try the heroes' weapons on.</summary>
public abstract class RangeTest : LevelTest
{
    protected const int Sturdy = 1_000_000;

    protected static Pool HeroPool => PlayerController.playerSpawnPool;

    protected static List<string> Spawned =>
        [.. Scenes.Roots.SelectMany(root => root.Descendants()).Where(HeroPool.IsSpawned).Select(spawned => spawned.Name)];

    /// <returns>The soldiers, from left to right.</returns>
    protected EnemyAIData[] OpenRange(float[] soldiersAt, int gun = 1, int hero = 1)
    {
        var owned = LocalDataService.GetDyGunById(1)!;
        owned.stgun_id = gun;
        LocalDataService.UpdateDyGun(owned);

        var soldiers = soldiersAt
            .Select(x => FormattableString.Invariant($"{{use: level/Enemy, kind: 3, variant: 3, at: [{x}, 0]}}"));
        OpenLevel($"{Floor}, {{use: level/Garrison, enemies: [{string.Join(", ", soldiers)}]}}", hero: hero);
        Toughen();
        Run(0.3f);
        return [.. Level.enemies.OrderBy(enemy => enemy.Owner.Position.X)];
    }

    protected static void MakeSturdy(params EnemyAIData[] enemies)
    {
        foreach (var enemy in enemies)
            enemy.Data.Hp = enemy.Data.MaxHp = Sturdy;
    }

    protected static bool IsHurt(EnemyAIData enemy) => enemy.Data.Hp < enemy.Data.MaxHp;

    protected static Sandbag AddSandbag(string name, float x)
    {
        var bag = new SceneObject(name) { Tag = "Wall", Layer = Layers.Index("Shootable"), Position = new Vector3(x, 1, 0) };
        bag.Add<BoxCollider>().Size = new Vector3(0.5f, 2, 2);
        return bag.Add<Sandbag>();
    }

    /// <summary>Stands in for a turret, and notes every hit.</summary>
    public sealed class Sandbag : Component, ITakeDamage
    {
        public List<(float Damage, DAMAGE_TYPE_ENUM Type)> Hits { get; } = [];

        public void TakeDamage(float damage, DAMAGE_TYPE_ENUM damageType) => Hits.Add((damage, damageType));
    }
}

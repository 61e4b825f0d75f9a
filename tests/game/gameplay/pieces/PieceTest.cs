namespace Tessik.Tests.Pieces;

/// <summary>A level with a long floor and the pieces under test. The hero starts at 0.</summary>
public abstract class PieceTest : LevelTest
{
    protected static Vector3 Feet => Hero.Owner.Position;

    protected static bool IsHurt => Hero.Data.Hp < Hero.Data.MaxHp;

    protected static T The<T>() where T : Component =>
        Scenes.FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T)}.");

    protected static void RunTo(float x)
    {
        var right = x > Feet.X;
        Input.SetKey(right ? Key.D : Key.A, true);
        RunUntil(() => Feet.X > x == right);
        Input.SetKey(right ? Key.D : Key.A, false);
    }

    /// <summary>The damage of each hit that the hero takes in that time, before defence.</summary>
    protected static List<int> HitsDuring(float seconds)
    {
        List<int> hits = [];
        Hero.Data.Defense = 0;
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            Tick();
            if (IsHurt)
                hits.Add(Hero.Data.MaxHp - Hero.Data.Hp);
            Hero.Data.Hp = Hero.Data.MaxHp;
        }
        return hits;
    }

    protected static void KillAll()
    {
        foreach (var enemy in Level.enemies.ToList())
            enemy.Require<ITakeDamage>().TakeDamage(1e6f, DAMAGE_TYPE_ENUM.damage_type_normal);
    }

    protected void Place(string pieces, int map = 3) => OpenLevel($"{Floor}, {pieces}", map);
}

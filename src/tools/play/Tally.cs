/*
 * Derives deaths, kills, damage and a hash of the run by comparing the level's state from one tick
 * to the next. MapPlay calls Observe after each tick, and the last hit points and the set of
 * living enemies carry over between calls.
 */
namespace Tessik.Tools;

/// <summary>Counts what happens in a level, by looking at it after every tick.</summary>
internal sealed class Tally
{
    private const ulong HashPrime = 1099511628211;

    private readonly HashSet<EnemyAIData> alive = [];
    private int? lastHp;

    public int Deaths { get; private set; }

    public int Kills { get; private set; }

    public int DamageTaken { get; private set; }

    public ulong Hash { get; private set; } = 14695981039346656037;

    public void Observe()
    {
        var (level, hero) = (LevelManager.Instance, PlayerController.curPlayer);
        if (!hero.Exists())
            return;
        DamageTaken += Math.Max(0, (lastHp ?? 0) - hero.Data.Hp);
        // Only the step from above zero to zero counts, so a hero who stays at 0 for many ticks
        // has died once.
        Deaths += lastHp > 0 && hero.Data.Hp == 0 ? 1 : 0;
        lastHp = hero.Data.Hp;
        // Removal makes a kill count once, and only for an enemy seen alive on an earlier tick.
        Kills += alive.RemoveWhere(enemy => enemy.isDead);

        Mix(hero.Owner, hero.Data.Hp);
        if (level.boss.Exists())
            Mix(level.boss.Owner, level.boss.Data.Hp);
        foreach (var enemy in level.enemies.Where(enemy => !enemy.isDead))
        {
            alive.Add(enemy);
            Mix(enemy.Owner, enemy.Data.Hp);
        }
    }

    private void Mix(SceneObject body, int hp)
    {
        var (x, y) = (BitConverter.SingleToInt32Bits(body.Position.X), BitConverter.SingleToInt32Bits(body.Position.Y));
        foreach (var word in (ReadOnlySpan<int>)[x, y, hp])
            Hash = (Hash ^ (uint)word) * HashPrime;
    }
}

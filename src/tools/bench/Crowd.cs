namespace Tessik.Tools;

/// <summary>Keeps a number of enemies of every kind fighting round a hero who cannot die.</summary>
internal sealed class Crowd(int size)
{
    private const float Nearest = 3, Spread = 6;

    private readonly EnemyControll?[] enemies = new EnemyControll?[size];

    /// <summary>Replaces one of the fallen.</summary>
    public void Tick()
    {
        if (!LevelManager.gameIsBegin || PlayerController.curPlayer is not { Data: { } data } hero)
            return;
        data.Hp = data.MaxHp;
        var slot = Array.FindIndex(enemies, enemy => !enemy.Exists() || !enemy.Owner.IsActive);
        if (slot < 0)
            return;

        var kinds = LevelManager.LiveEnemyKinds;
        var marker = new SceneObject($"Enemy{kinds[slot % kinds.Count]}_0_1");
        marker.Position = hero.Owner.Position + new Vector3(Nearest + Spread * slot / size, 1, 0);
        enemies[slot] = EnemyMarker.Spawn(marker);
        marker.Destroy();
    }
}

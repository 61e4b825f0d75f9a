namespace Tessik.Game.Gameplay;

/// <summary>Spawns the enemy that a marker named "Template_behaviour_variant" stands for.</summary>
public static class EnemyMarker
{
    /// <summary>The behaviour of an enemy that enters toward the marker's first child.</summary>
    private const int EntersToPoint = 2;

    public static string[] Fields(SceneObject marker) => marker.Name.Split('_');

    public static EnemyControll Spawn(SceneObject marker)
    {
        var fields = Fields(marker);
        var body = LevelManager.Instance.enemySpawnPool.Spawn(fields[0]);
        body.Position = marker.Position;

        var enemy = body.Require<EnemyControll>();
        if (fields.Int(1) == EntersToPoint)
            enemy.spawnPoint = marker.Children[0];
        enemy.Init(fields.Int(1), fields.Int(2));
        return enemy;
    }
}

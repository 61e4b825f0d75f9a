namespace Tessik.Game.Gameplay;

/// <summary>A locked zone: its wall is the level's right bound until the last of its enemies has died.</summary>
public class ForceBattleTrigger : Component
{
    private const string WallBreaks = "New/Effect/InGame/Effect_AirWallDestroy";

    public List<SceneObject> enemies = [];
    public SceneObject airWall = null!;

    /// <summary>The zone's place in the order of play, from 0 to 9. Kills count only for the current zone.</summary>
    public int index;

    private static MapManager Anchors => LevelManager.Instance.sceneManager;

    public void Build() => Anchors.rightBound = airWall;

    public void KillEnemy(SceneObject enemy)
    {
        if (enemies.Remove(enemy) && enemies.Count == 0)
            Open();
    }

    /// <summary>Closes the zone and gives each spawner placeholder beside it a spawner that feeds this zone.</summary>
    public void Init()
    {
        Register();
        Build();
        foreach (var placeholder in Owner.Parent!.Children.ToList())
        {
            if (placeholder.Name == "EnemySpawn")
            {
                AddSpawner<EnemySpawnTrigger>(placeholder, "EnemySpawn").index = index;
            }
            else if (placeholder.Name == "PowerfulEnemySpawn")
            {
                AddSpawner<PowerfulEnemySpawnTrigger>(placeholder, "PowerfulEnemySpawn").index = index;
            }
            else if (placeholder.Name.StartsWith("EnemyLoopSpawn", StringComparison.Ordinal))
            {
                var fields = placeholder.Name.Split('-');
                AddSpawner<EnemyLoopSpawnTrigger>(placeholder, "EnemyLoopSpawn").Build(index, fields.Float(1), fields.Int(2));
            }
        }
    }

    protected override void OnStart() => Register();

    private static T AddSpawner<T>(SceneObject placeholder, string template) where T : Component
    {
        var spawner = Placeholder.AddPiece(placeholder, template);
        spawner.Name = template + "(Clone)";
        return spawner.Require<T>();
    }

    private void Register() => LevelManager.Instance.forceBattleTriggers[index] = this;

    private void Open()
    {
        Assets.Require<Template>(WallBreaks).Instantiate(airWall.Position, Quaternion.Identity);
        LevelManager.Instance.forceBattleTriggerIndex++;
        Anchors.rightBound = Anchors.rightAirWall;
        MainGameUIManager.Instance.ShowGOGOGO();
        airWall.SetActive(false);
    }
}

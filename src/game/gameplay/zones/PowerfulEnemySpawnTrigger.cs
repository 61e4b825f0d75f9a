namespace Tessik.Game.Gameplay;

/// <summary>
/// Spawns one strong enemy, the placeholder's first marker. The other markers are its reinforcements: the fourth field
/// of each name is the health, in percent, at which that one is called in.
/// </summary>
public class PowerfulEnemySpawnTrigger : SceneObjectScriptableBase
{
    public BoxCollider trigger = null!;
    public Map<int, List<SceneObject>> enemyChilds = [];
    public float spawnCDTime = 0.1f;

    /// <summary>The locked zone that the enemies belong to.</summary>
    public int index = EnemyMarker.NoZone;

    public void Build(int index) => this.index = index;

    public void SpawnPowerfulEnemy()
    {
        var markers = Owner.Parent!.Children;
        var leader = EnemyMarker.Spawn(markers[0], index);
        leader.isPowerfulEnemy = true;
        leader.powerfulEnemySpawnTrigger = this;

        // The placeholder's last child is this piece.
        foreach (var group in markers.Skip(1).SkipLast(1).GroupBy(marker => marker.Name.Split('_').Int(3)))
            enemyChilds[group.Key] = [.. group];
    }

    /// <summary>Calls in each group whose health has been reached, once. The strong enemy runs this when it is hit.</summary>
    public IEnumerator<Wait> SpawnEnemyChild(float hprate)
    {
        List<SceneObject> due = [];
        foreach (var (_, markers) in enemyChilds.Where(group => hprate <= group.Key))
        {
            due.AddRange(markers);
            markers.Clear();
        }

        foreach (var marker in due)
        {
            EnemyMarker.Spawn(marker, index);
            yield return Wait.Seconds(spawnCDTime);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        SpawnPowerfulEnemy();
        trigger.Enabled = false;
    }
}

using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>Spawns the markers beside it one after another when the player first walks in, and closes their zone.</summary>
public class EnemySpawnTrigger : SceneObjectScriptableBase
{
    public BoxCollider trigger = null!;
    public float spawnCDTime = 0.1f;
    public int index = EnemyMarker.NoZone;

    public void Build(int index) => this.index = index;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other)) return;
        StartRoutine(SpawnWave());
        trigger.Enabled = false;
    }

    private IEnumerator<Wait> SpawnWave()
    {
        if (index != EnemyMarker.NoZone) Level.forceBattleTriggers[index]!.Build();

        // The spawner itself is the group's last child; other built pieces among the markers are passed over.
        foreach (var marker in Owner.Parent!.Children.SkipLast(1).Where(child => !child.Name.Contains("Clone")).ToList())
        {
            EnemyMarker.Spawn(marker, index);
            yield return Wait.Seconds(spawnCDTime);
        }
    }
}

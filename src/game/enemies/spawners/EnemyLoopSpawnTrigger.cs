using System.Globalization;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>
/// Sends in the markers beside it in turn, each when the one before is wounded enough, and one delayed strong enemy.
/// </summary>
public class EnemyLoopSpawnTrigger : SceneObjectScriptableBase
{
    private const string PowerfulPrefix = "Powerful";

    public BoxCollider trigger = null!;
    public int index = EnemyMarker.NoZone;

    /// <summary>The percentage of its hit points at which an enemy calls the next.</summary>
    public float hprate = -1;

    public int enemycount = -1;
    public List<SceneObject> enemyList = [];
    public SceneObject? powerfulEnemy;
    public int enemyIndex;

    public override void Build(List<string> properties) => Build(
        EnemyMarker.NoZone,
        float.Parse(properties[0], CultureInfo.InvariantCulture),
        int.Parse(properties[1], CultureInfo.InvariantCulture));

    public void Build(int index, float hprate, int enemycount)
    {
        (this.index, this.hprate, this.enemycount) = (index, hprate, enemycount);
        foreach (var sibling in Owner.Parent!.Children)
        {
            if (sibling.Name.StartsWith("Enemy", StringComparison.Ordinal) && sibling != Owner) enemyList.Add(sibling);
            else if (sibling.Name.StartsWith(PowerfulPrefix + "Enemy", StringComparison.Ordinal)) powerfulEnemy = sibling;
        }
    }

    public void SpawnEnemy()
    {
        var enemy = EnemyMarker.Spawn(enemyList[enemyIndex], index);
        enemy.isLoopEnemy = true;
        enemy.enemyLoopSpawnTrigger = this;
        enemyIndex = (enemyIndex + 1) % enemyList.Count;
        enemycount--;
    }

    /// <summary>The current enemy reports its hit points here after every hit.</summary>
    public void SpawnEnemy(float hprate, EnemyControll lastEc)
    {
        if (enemycount <= 0 || this.hprate < hprate) return;
        lastEc.isLoopEnemy = false;
        lastEc.enemyLoopSpawnTrigger = null;
        SpawnEnemy();
    }

    public IEnumerator<Wait> SpawnPowerfulEnemy()
    {
        if (powerfulEnemy == null) yield break;
        yield return Wait.Seconds(float.Parse(powerfulEnemy.Name.Split('_')[3], CultureInfo.InvariantCulture));
        EnemyMarker.Spawn(powerfulEnemy, index, PowerfulPrefix.Length);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other)) return;
        SpawnEnemy();
        StartRoutine(SpawnPowerfulEnemy());
        trigger.Enabled = false;
    }
}

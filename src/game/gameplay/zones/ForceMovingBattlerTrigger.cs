namespace Tessik.Game.Gameplay;

/// <summary>
/// The battle of a scrolling map. Its waves are the objects beside it named "Wave-seconds", whose children are enemy
/// markers; each wave waits for the one before to be beaten, and beating the last wins the level.
/// </summary>
public class ForceMovingBattlerTrigger : Component
{
    private const float OpeningSeconds = 2, SecondsBetweenWaves = 1.5f;
    private const float SightFactor = 10;

    /// <summary>The behaviour field of a marker whose enemy does not hold up the next wave.</summary>
    private const string NeedNotDie = "5";

    public List<SceneObject> waves = [];
    public List<List<SceneObject>> enemies = [];
    public List<SceneObject> needKilledEnemyList = [];
    public bool isForceBattle;
    public int index;

    /// <summary>The enemies of the current wave that are still to come.</summary>
    public int count;

    private bool waveUnderWay;

    public void Init()
    {
        waves = [.. Owner.Parent!.Descendants().Prepend(Owner.Parent).Distinct().Where(IsWave)];
        enemies = [.. waves.Select(wave => wave.Children.ToList())];
        isForceBattle = false;
        index = 0;
    }

    public void BuildForceBattle()
    {
        isForceBattle = true;
        needKilledEnemyList = [];
        StartRoutine(SpawnEnemy());
    }

    public void KillEnemy(SceneObject enemy)
    {
        if (needKilledEnemyList.Remove(enemy))
            AdvanceIfBeaten();
    }

    public IEnumerator<Wait> SpawnEnemy()
    {
        if (index >= waves.Count)
        {
            Win();
            yield break;
        }

        waveUnderWay = true;
        yield return Wait.Seconds(SecondsBetweenWaves);
        var interval = waves[index].Name.Split('-').Float(1);
        count = enemies[index].Count;
        foreach (var marker in enemies[index])
        {
            Spawn(marker);
            count--;
            yield return Wait.Seconds(interval);
        }
        index++;
        waveUnderWay = false;
        AdvanceIfBeaten();
    }

    protected override void OnStart()
    {
        LevelManager.Instance.forceMovingBattlerTrigger = this;
        Init();
        CallAfter(OpeningSeconds, BuildForceBattle);
    }

    private static bool IsWave(SceneObject candidate) =>
        candidate.IsActive && candidate.Name.Contains("Wave", StringComparison.Ordinal);

    private void Spawn(SceneObject marker)
    {
        var enemy = EnemyMarker.Spawn(marker);
        enemy.m_EnemyAIData.Data.WarningDistanceX *= SightFactor;
        if (marker.Name.Split('_')[1] != NeedNotDie)
            needKilledEnemyList.Add(enemy.Owner);
    }

    private void AdvanceIfBeaten()
    {
        if (isForceBattle && !waveUnderWay && needKilledEnemyList.Count == 0)
            StartRoutine(SpawnEnemy());
    }

    private void Win()
    {
        LevelManager.Instance.forceMovingBattlerTrigger = null;
        isForceBattle = false;
        Log.Info("Victory");
        LevelManager.Instance.DeclareWin();
        Owner.Destroy();
    }
}

using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

// The steps of coming to life, being hit and dying that walkers and flyers share.
public partial class EnemyControll
{
    /// <summary>The damage that a weapon reports for a dodged hit.</summary>
    private const float Dodged = -1;

    protected bool CanAct => IsBattleRunning && !m_EnemyAIData.isDead;

    protected bool IsBeyondHarm => m_EnemyAIData.isDead || Stats.Hp < 1;

    protected void Revive()
    {
        m_EnemyAIData.isDead = false;
        Owner.Layer = Layers.Index("Enemy");
        m_EnemyAIData.MatchMeshLayer();
        MAnimator.Enabled = true;
        SetWalking(false);
        MCollider.Enabled = true;
        Enabled = true;
    }

    /// <summary>Takes the hit, shows it and reports it to the spawners. False when it did not land.</summary>
    protected bool Suffer(float damage, DAMAGE_TYPE_ENUM type, bool isInvincible)
    {
        if (isInvincible || damage == Dodged)
        {
            FontCreate.Instance.ShowNumber(0, FONT_TYPE_ENUM.font_type_playerNormalDamageNumber, Owner);
            return false;
        }

        m_EnemyAIData.Damage((int)damage);
        FontCreate.Instance.ShowNumber((int)damage, NumberStyle(type), Owner);
        var percent = 100f * Stats.Hp / Stats.MaxHp;
        if (isPowerfulEnemy && powerfulEnemySpawnTrigger is { IsActive: true } escort)
        {
            escort.StartRoutine(escort.SpawnEnemyChild(percent));
        }

        if (isLoopEnemy) enemyLoopSpawnTrigger?.SpawnEnemy(percent, this);
        StartRoutine(m_EnemyAIData.OnHurt());
        return true;
    }

    /// <summary>Marks the body dead and moves it out of the way of shots.</summary>
    protected void LeavePlay()
    {
        m_EnemyAIData.isDead = true;
        m_EnemyAIData.ShowBar(false);
        Owner.Layer = Layers.Index("Skip");
        m_EnemyAIData.MatchMeshLayer();
    }

    protected void BeginDeath(string trigger)
    {
        LeavePlay();
        MAnimator.SetTrigger(trigger);
        GameAudioManager.PlayBGM(m_EnemyAIData.m_DeadAudio);
        ReportKill();
    }

    protected void ReportKill()
    {
        Level.enemies.Remove(m_EnemyAIData);
        Level.forceBattleTriggers.ElementAtOrDefault(Level.forceBattleTriggerIndex)?.KillEnemy(Owner);
        Level.forceMovingBattlerTrigger?.KillEnemy(Owner);
    }

    protected void ReturnToPool()
    {
        MAnimator.Enabled = false;
        EnemyPool.Despawn(Owner);
        Enabled = false;
    }

    private static FONT_TYPE_ENUM NumberStyle(DAMAGE_TYPE_ENUM type) => type switch
    {
        DAMAGE_TYPE_ENUM.damage_type_critical => FONT_TYPE_ENUM.font_type_playerCriticalDamageNumber,
        DAMAGE_TYPE_ENUM.damage_type_skill => FONT_TYPE_ENUM.font_type_playerSkillDamageNumber,
        _ => FONT_TYPE_ENUM.font_type_playerNormalDamageNumber,
    };
}

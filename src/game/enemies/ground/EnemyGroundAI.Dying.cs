using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

// Taking hits and dying.
public partial class EnemyGroundAI
{
    private const float DissolveSeconds = 1;

    public virtual void TakeDamage(float damage, DAMAGE_TYPE_ENUM type)
    {
        if (IsBeyondHarm || isSpawn || !Suffer(damage, type, m_EnemyAIData.invincible)) return;
        OnTakeDamage();
        if (Stats.Hp < 1) Die();
    }

    /// <summary>A hit that names its source. Walking enemies ignore this form.</summary>
    public void TakeDamage(SceneObject source, float damage, DAMAGE_TYPE_ENUM type, float critical, bool canDodge) { }

    public virtual void OnTakeDamage() { }

    public virtual void Die() => StartRoutine(DieYield());

    public virtual IEnumerator<Wait> DieYield() => Collapse(ani_Die);

    /// <summary>Takes the body out of play where it stands, without a death.</summary>
    public void OnWrap()
    {
        enemyAI = enemy_ground_speical;
        SetHanging(true);
        LeavePlay();
        MAnimator.SetTrigger(ani_Idle);
    }

    protected IEnumerator<Wait> Collapse(string trigger)
    {
        m_EnemyAIData.OnTargetLost();
        BeginDeath(trigger);
        yield return Engine.Wait.Seconds(Stats.DeadTime);
        SpawnAt(m_EnemyAIData.m_DeadEffect, Owner.Position);
        StartRoutine(m_EnemyAIData.OnDead());
        yield return Engine.Wait.Seconds(DissolveSeconds);
        ReturnToPool();
    }

    // A body that left the map must still count as killed, or its zone would never open.
    private bool DieIfFallen()
    {
        if (Owner.Position.Y >= Level.sceneManager.LowestBound) return false;
        isSpawn = false;
        Die();
        return true;
    }
}

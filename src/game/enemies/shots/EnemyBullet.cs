using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>
/// The base of enemy projectiles. It filters contacts by layer; a kind's own class moves it and hurts the player.
/// </summary>
public class EnemyBullet : Component
{
    public Enemy_Direction m_Direction = enemy_dir_left;
    public float m_Damage;

    /// <summary>In units per second.</summary>
    public float moveSpeed;

    public float m_LiveTime;
    public bool damageIsDone;
    public LayerMask m_LayerMask;
    public string explosion = "";
    public EnemyAIData? owner;

    private float fullLiveTime;

    public virtual void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion) { }

    /// <summary>A contact within the mask. The damage is 0 when the other side cannot be hurt.</summary>
    public virtual void OnColliderTakeDamage(Collider other, float damage) { }

    public virtual void DestorySelf() => EnemyPool.Despawn(Owner);

    public virtual void Explosion() => SpawnNear(explosion, Owner.Position);

    protected override void OnCreate() => fullLiveTime = m_LiveTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_LayerMask.Contains(other.Owner.Layer)) OnColliderTakeDamage(other, other.Get<ITakeDamage>() != null ? m_Damage : 0);
    }

    /// <summary>
    /// Sets all that a pooled projectile must not keep from its last flight. The life defaults to the template's.
    /// </summary>
    protected void Launch(Enemy_Direction direction, float damage, string explosion, float? liveTime = null)
    {
        m_Direction = direction;
        m_Damage = damage;
        this.explosion = explosion;
        m_LiveTime = liveTime ?? fullLiveTime;
        damageIsDone = false;
    }

    /// <summary>Spends one tick of the projectile's life; true when none is left.</summary>
    protected bool Expires() => (m_LiveTime -= Clock.DeltaTime) <= 0;

    protected void Fly(Vector3 heading) => Owner.Position += heading * (moveSpeed * Clock.DeltaTime);

    protected void Burst()
    {
        Explosion();
        DestorySelf();
    }
}

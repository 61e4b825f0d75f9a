/*
 * Counts down its template's life each frame and returns to the pool when it ends; contacts do not
 * end it sooner.
 */
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The short-lived hit volume that rides on the flyer's claw.</summary>
public class Enemy7Bullet : EnemyBullet
{
    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion);
        Owner.Rotation = Toward(direction);
    }

    public override void OnColliderTakeDamage(Collider other, float damage)
    {
        // A refused hit leaves damageIsDone false, so a later contact can still hurt.
        if (IsPlayer(other) && !damageIsDone) damageIsDone = HurtPlayer(m_Damage);
        Explosion();
    }

    public override void DestorySelf()
    {
        // Leaves the claw first, or the pooled object would stay attached to it.
        Owner.SetParent(EnemyPool.Owner);
        base.DestorySelf();
    }

    public override void Explosion() => SpawnOnPlayer(explosion);

    protected override void OnFrame()
    {
        if (Expires()) DestorySelf();
    }
}

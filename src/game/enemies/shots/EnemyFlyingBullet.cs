using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>A projectile that flies along its heading and bursts on the player, on a wall or when its life ends.</summary>
public abstract class EnemyFlyingBullet : EnemyBullet
{
    protected const float StandardLife = 2;

    protected abstract Vector3 Heading { get; }

    public override void OnColliderTakeDamage(Collider other, float damage)
    {
        if (IsPlayer(other)) HurtPlayer(damage);
        Burst();
    }

    protected override void OnFrame()
    {
        if (Expires()) Burst();
        else Fly(Heading);
    }
}

using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The gunner's round, which flies along its own +x and shows an effect only on the player.</summary>
public class Enemy10Bullet : EnemyBullet
{
    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion);
        Owner.Euler = eulerAngles;
    }

    public override void OnColliderTakeDamage(Collider other, float damage)
    {
        if (IsPlayer(other) && HurtPlayer(m_Damage)) SpawnNear(explosion, Player.Owner.Position);
        DestorySelf();
    }

    protected override void OnFrame()
    {
        if (Expires()) DestorySelf();
        else Fly(Owner.Right);
    }
}

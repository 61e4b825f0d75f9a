using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The gun walker's shell, which flies straight along its own -x.</summary>
public class Enemy1Bullet : EnemyFlyingBullet
{
    protected override Vector3 Heading => -Owner.Right;

    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion, StandardLife);
        Owner.LocalEuler = eulerAngles;
    }

    public override void Explosion()
    {
        base.Explosion();
        Rumble();
    }
}

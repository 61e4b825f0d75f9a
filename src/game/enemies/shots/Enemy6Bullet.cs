using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>An orb that steers at the player for as long as it lives.</summary>
public class Enemy6Bullet : EnemyFlyingBullet
{
    public Vector3 dir;

    protected override Vector3 Heading => dir;

    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion) =>
        Launch(direction, damage, explosion, StandardLife);

    protected override void OnFrame()
    {
        dir = (Player.center.Position - Owner.Position).Normalized();
        base.OnFrame();
    }
}

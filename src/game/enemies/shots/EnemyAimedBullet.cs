using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>
/// A projectile that flies at the place where the player was when it was fired. Its model's nose lies along -x.
/// </summary>
public abstract class EnemyAimedBullet : EnemyFlyingBullet
{
    public Vector3 dir;
    public Vector3 m_TargetPosition;

    protected override Vector3 Heading => dir;

    protected void AimAtPlayer()
    {
        m_TargetPosition = Player.center.Position;
        dir = (m_TargetPosition - Owner.Position).Normalized();
        Owner.LocalEuler = new Vector3(0, 0, 180 + float.RadiansToDegrees(MathF.Atan2(dir.Y, dir.X)));
    }
}

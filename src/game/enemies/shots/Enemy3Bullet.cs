/*
 * Gives the shot the fixed two-second life instead of its template's, then aims it once.
 */
namespace Tessik.Game.Enemies;

/// <summary>The rifleman's aimed shot.</summary>
public class Enemy3Bullet : EnemyAimedBullet
{
    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion, StandardLife);
        AimAtPlayer();
    }
}

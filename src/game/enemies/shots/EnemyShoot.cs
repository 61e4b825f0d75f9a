/*
 * Leads the Shoot overloads into Fire, filling in the muzzle, direction or angles that the caller
 * leaves out. Fire spawns the projectile, requires an EnemyBullet on it, and lets that class's
 * Initialze set up the flight.
 */
using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>Takes a projectile from the enemy pool, puts it at a muzzle and starts it with the shooter's damage.</summary>
public class EnemyShoot : Component
{
    public SceneObject m_ShootPos = null!;

    public virtual void Shoot(EnemyControll shooter, string bullet, string explosion) =>
        Shoot(shooter, m_ShootPos, bullet, explosion);

    public void Shoot(EnemyControll shooter, SceneObject shootPos, string bullet, string explosion) =>
        Shoot(shooter, shootPos, Vector3.Zero, bullet, explosion);

    /// <summary>The angles are those of a shooter facing left; any other shooter's shot is mirrored.</summary>
    public void Shoot(EnemyControll shooter, Vector3 eulerAngles, string bullet, string explosion)
    {
        var shot = Fire(shooter, shooter.MDirection, m_ShootPos, eulerAngles, bullet, explosion);
        // Must follow Fire, since Initialze may overwrite the rotation. The half turn is applied
        // on the left, so it swings the finished pose about the vertical: a shot pointing left and
        // up comes to point right and up.
        if (shooter.MDirection != enemy_dir_left) shot.LocalRotation = Yaw(180) * shot.LocalRotation;
    }

    public void Shoot(EnemyControll shooter, Enemy_Direction direction, string bullet, string explosion) =>
        Fire(shooter, direction, m_ShootPos, Vector3.Zero, bullet, explosion);

    /// <summary>
    /// These angles are used as given, without mirroring for the shooter's side.
    /// </summary>
    public void Shoot(EnemyControll shooter, SceneObject shootPos, Vector3 eulerAngles, string bullet, string explosion) =>
        Fire(shooter, shooter.MDirection, shootPos, eulerAngles, bullet, explosion);

    public void Shoot(
        EnemyControll shooter, Enemy_Direction direction, SceneObject shootPos, string bullet, string explosion,
        EnemyAIData owner) =>
        Fire(shooter, direction, shootPos, Vector3.Zero, bullet, explosion, owner);

    private static SceneObject Fire(
        EnemyControll shooter, Enemy_Direction direction, SceneObject muzzle, Vector3 eulerAngles, string bullet,
        string explosion, EnemyAIData? owner = null)
    {
        var shot = SpawnAt(bullet, muzzle.Position);
        var projectile = shot.Require<EnemyBullet>();
        // Set before Initialze, because a thrown bomb reads the owner's distance there; null is
        // written too, so a pooled shot drops its previous owner.
        projectile.owner = owner;
        projectile.Initialze(direction, shooter.m_EnemyAIData.Data.AttackDamage, eulerAngles, explosion);
        return shot;
    }
}

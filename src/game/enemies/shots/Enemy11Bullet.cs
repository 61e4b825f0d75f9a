/*
 * Launch resets the pooled state, then both tweens restart, with the path measured from the new
 * position and direction. Contacts hurt the player at most once per flight, and each frame fits
 * the chain's texture to its current length.
 */
using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The brute's hurled flail. Its tweens carry it out and back, and the flight's end returns it to the pool.</summary>
public class Enemy11Bullet : EnemyBullet
{
    private const float Reach = 5;

    public SceneObject chain = null!;
    public Material chainMaterial = null!;
    public PositionTween tp = null!;
    public ScaleTween ts = null!;

    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion);
        Owner.Rotation = Yaw(direction == enemy_dir_left ? 180 : 0);
        tp.From = Owner.LocalPosition;
        tp.To = tp.From + Vector3.Right * (Reach * (int)direction);
        tp.Restart();
        ts.Restart();
    }

    public override void OnColliderTakeDamage(Collider other, float damage)
    {
        // Only a hit that HurtPlayer accepts sets damageIsDone, so a refused one leaves the flail
        // able to hurt on a later contact.
        if (damageIsDone || !IsPlayer(other) || !HurtPlayer(m_Damage)) return;
        damageIsDone = true;
        Explosion();
    }

    public override void Explosion() => SpawnOnPlayer(explosion);

    protected override void OnStart() => chainMaterial = chain.Require<Renderer>().Material;

    /// <summary>
    /// An x scale of 3 repeats the texture three times instead of stretching it.
    /// </summary>
    protected override void OnFrame() => chainMaterial.Tiling = new Vector2(chain.LocalScale.X, 1);
}
